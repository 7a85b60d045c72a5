/*
 * Measures how long the leaderboard's top list and own-rank count take on an SQLite store of
 * made-up profiles. Run builds the queries inside a running game, gets the store from FilledStore,
 * times both queries for each ranked list and prints the slowest of each kind. FilledStore opens
 * the store of an earlier run if the schema noted beside it equals that of a new, empty store, and
 * otherwise fills one from Profiles. The random draws start from a fixed seed, so a refill makes
 * the same draws again.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Plinkora.Game.Online.Leaderboards;
using Plinkora.Game.Online.Sync;

namespace Plinkora.Tools.Bench;

/// <summary>
/// Times the leaderboard's queries on an embedded cloud store that holds a million players. The filled store is kept
/// in the temp folder, so only the first run pays for writing it.
/// </summary>
public static class CloudBench
{
    const int Players = 1_000_000;
    const int Runs = 9;
    /// <summary>
    /// Seed and Players are part of the store's file name, so changing either leads to a new store.
    /// A change to Countries or Profiles alone does not: the cached store stays in use until it is
    /// deleted or the seed changes.
    /// </summary>
    const int Seed = 20260107;
    static readonly DateTime FirstInstall = new(2024, 1, 1);
    static readonly (int Type, string Name)[] RankedLists =
    [
        (LeaderBoardTypes.COUNTRY, "country"),
        (LeaderBoardTypes.GLOBAL, "global"),
        (LeaderBoardTypes.GROUP, "league"),
    ];

    // A rough share of players by country: a few large ones and a long tail.
    static readonly (string Country, int Weight)[] Countries =
    [
        ("United States", 22),
        ("Brazil", 12),
        ("India", 10),
        ("Germany", 7),
        ("United Kingdom", 6),
        ("France", 5),
        ("Mexico", 5),
        ("Japan", 4),
        ("Ireland", 3),
        ("Spain", 3),
        ("Italy", 3),
        ("Turkey", 3),
        ("Poland", 2),
        ("Canada", 2),
        ("Philippines", 2),
        ("Indonesia", 2),
        ("Netherlands", 2),
        ("Chile", 1),
        ("Côte d'Ivoire", 1),
        ("Viet Nam", 1),
        ("South Korea", 1),
        ("Egypt", 1),
        ("Sweden", 1),
        ("Norway", 1),
    ];

    public static void Run(TextWriter output, TextWriter log)
    {
        using var game = GameDriver.AtHome();
        var store = FilledStore(game, log);
        // The queries are built from the profile that is set here, so ToList makes them before Ask
        // returns. A lazy sequence would be built only later, outside the call.
        var queries = game.Ask(() =>
        {
            // A player in the middle of the largest country, who installed some months ago.
            var profile = Globals.userProfile;
            (profile.country, profile.installDt) = ("United States", "2025-06-15 10:00:00");
            // Profiles draws scores around e^11, about 59,900, so 60,000 puts the player near the
            // middle and leaves the rank query about half of the listed players to count.
            profile.maxScore = AbbreviationUtility.ScoreBigIntToString(60_000);
            return RankedLists
                .Select(list =>
                    (
                        Top: LeaderboardQueries.CreateFirebaseQuery(list.Type),
                        Rank: LeaderboardQueries.CreateRankQuery(list.Type)
                    )
                )
                .ToList();
        });

        // The slowest of the ranked lists is the figure that counts.
        var times = queries
            .Select(query =>
                (
                    Top: Median(() => Check(store.Find(query.Top).Count == 100, "a full list")),
                    Rank: Median(() => Check(store.Count(query.Rank) > 0, "players ahead"))
                )
            )
            .ToList();
        // Zip pairs names and times by position, which holds because both keep the order of
        // RankedLists.
        foreach (var ((_, name), (top, rank)) in RankedLists.Zip(times))
            log.WriteLine($"{name}: top 100 {top:0.0} ms, own rank {rank:0.0} ms");
        // Each figure takes its own maximum, so the two may come from different lists.
        output.WriteLine($"cloud_top100_ms {times.Max(time => time.Top):0.0}");
        output.WriteLine($"cloud_own_rank_ms {times.Max(time => time.Rank):0.0}");
    }

    /// <summary>The cached store, filled anew when there is none or the store's tables and indexes have changed since.</summary>
    static SqliteDocumentStore FilledStore(GameDriver game, TextWriter log)
    {
        var folder = Path.Combine(Path.GetTempPath(), "plinkora-cloud-bench");
        var file = Path.Combine(folder, $"cloud-{Players}-{Seed}.sqlite");
        var done = file + ".schema";
        Directory.CreateDirectory(folder);
        var schema = SchemaOfNewStore(folder);
        if (File.Exists(file) && File.Exists(done) && File.ReadAllText(done) == schema)
            return new SqliteDocumentStore(file);

        // The marker goes first and is written again only after the fill. A run that stops halfway
        // thus leaves no marker, and the next one starts over instead of measuring a partly filled
        // store.
        File.Delete(done);
        File.Delete(file);
        var watch = Stopwatch.StartNew();
        var store = new SqliteDocumentStore(file);
        var template = game.Ask(() => Template(Globals.userProfile));
        // Profiles yields one player at a time, so no list of the million is built here.
        store.OverwriteAll(game.Ask(() => UIGlobals.FirebaseCollectionTag), Profiles(template));
        File.WriteAllText(done, schema);
        log.WriteLine($"filled {Players:N0} profiles in {watch.Elapsed.TotalSeconds:0} s: {file}");
        return store;
    }

    static string SchemaOfNewStore(string folder)
    {
        var file = Path.Combine(folder, "empty.sqlite");
        File.Delete(file);
        // The count itself is not used; the query puts the new store to work before its schema is
        // read.
        new SqliteDocumentStore(file).Count(new CloudQuery("Bench"));
        // Without pooling, closing the connection really lets go of the file, which is deleted a
        // few lines below. A pooled connection would keep it open, and on Windows the deletion
        // would fail.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Sorted by name, so that the order in which tables and indexes were created does not make
        // two equal schemas differ.
        command.CommandText = "SELECT group_concat(sql, ';') FROM (SELECT sql FROM sqlite_master ORDER BY name)";
        var schema = $"{command.ExecuteScalar()}";
        connection.Close();
        File.Delete(file);
        return schema;
    }

    /// <summary>The fields that a new player's game sends, as the model of every other player.</summary>
    static JsonObject Template(UserProfile newPlayer) =>
        ProfileChanges.setFieldsForProfileUpdate("", newPlayer, "Android", 377).Payload;

    static IEnumerable<(string Id, JsonObject Fields)> Profiles(JsonObject template)
    {
        // All fields draw from this one generator in turn, so adding, removing or moving a draw
        // changes every value after it.
        var random = new Random(Seed);
        var totalWeight = Countries.Sum(country => country.Weight);
        // This gives 736 days. Next(days) stops at 735, so the latest install falls on 5 January
        // 2026.
        var days = (int)(new DateTime(2026, 1, 6) - FirstInstall).TotalDays;
        for (var player = 0; player < Players; player++)
        {
            // The running number in the last eight hex digits keeps the ids distinct, even if two
            // random parts were equal.
            var id = $"{random.NextInt64():x16}{player:x8}";
            var exp = Math.Clamp((int)Normal(random, 9, 3), 1, 22);
            // Each player needs an object of its own; writing into the template would change the
            // profiles already handed out.
            var fields = template.DeepClone().AsObject();
            fields["userId"] = id;
            fields["firstName"] = $"Guest{random.NextInt64(10_000_000_000, 99_999_999_999)}";
            fields["country"] = Pick(random, totalWeight);
            // The exponent is what follows the normal curve, so scores spread by factors: one
            // deviation is e^2.2, about 9, and two thirds of the players lie between some 6,600
            // and 540,000.
            fields["maxScore"] = AbbreviationUtility.ScoreBigIntToString(
                new BigInteger(Math.Exp(Normal(random, 11, 2.2)))
            );
            fields["exp"] = exp;
            // Adds 0 to 2, so the greatest block is never below the current one.
            fields["maxExp"] = exp + random.Next(3);
            fields["stars"] = random.Next(0, 2_000);
            fields["avatar"] = $"{random.Next(12)}";
            fields["hideMe"] = random.Next(100) < 3 ? Status.YES : Status.NO;
            // Five in a hundred get 345; the others spread evenly over 346 to 377, the version
            // that the template is made with.
            fields["appVersion"] = random.Next(100) < 5 ? 345 : 346 + random.Next(32);
            fields["installDt"] =
                $"{FirstInstall.AddDays(random.Next(days)).AddSeconds(random.Next(86_400)):yyyy-MM-dd HH:mm:ss}";
            fields["loginType"] = random.Next(100) < 20 ? LoginTypes.Google : LoginTypes.Non;
            yield return (id, fields);
        }
    }

    static string Pick(Random random, int totalWeight)
    {
        // The weights add up to 100, so tickets run from 0 to 99. Ticket 21 falls to -1 at the
        // first country and picks it; 22 falls to 0 there, goes on and picks the second.
        var ticket = random.Next(totalWeight);
        foreach (var (country, weight) in Countries)
        {
            if ((ticket -= weight) < 0)
                return country;
        }
        return Countries[^1].Country;
    }

    /// <summary>
    /// The Box-Muller transform, which uses two draws for each value. NextDouble can give 0 but not
    /// 1, so taking it from 1 keeps the logarithm away from zero.
    /// </summary>
    static double Normal(Random random, double mean, double deviation) =>
        mean
        + deviation * Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(2 * Math.PI * random.NextDouble());

    /// <summary>The median time of several runs, after one to warm up, in milliseconds.</summary>
    static double Median(Action query)
    {
        query();
        var times = new List<double>();
        for (var run = 0; run < Runs; run++)
        {
            var watch = Stopwatch.StartNew();
            query();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return Samples.Median(times);
    }

    /// <summary>
    /// Runs within the timed action, so a store that gives too little ends the bench instead of
    /// passing for a fast one.
    /// </summary>
    static void Check(bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException($"The bench's store did not give {what}.");
    }
}
