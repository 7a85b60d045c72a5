using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>
/// A store played up to a step that pays, charges or counts, and past it, is damaged under one key or two, as a
/// player's machine may leave it, beside a previous file from before the step that is sound, damaged alike or missing.
/// The game is launched on it. With the previous file sound, the player holds one of the two moments, and the one after
/// the step when the damage took nothing that the player holds. Without it, every record that was sound is held as it
/// was, and what the damage took is made anew so that nothing collected can be collected again. The player is told of
/// every damage that the game can see.
/// </summary>
public sealed class WhatARepairLeavesTests
{
    /// <summary>
    /// How many of the cases a run of the suite tries. PLINKORA_REPAIR_CASES=all tries every one, a number that many,
    /// and any other text those whose description holds it.
    /// </summary>
    const int Sampled = 400;

    const int Seed = 26;

    static readonly DriverOptions Options = new() { FrameRate = 5, Settings = AdPlay.NoInterstitials };

    enum Previous
    {
        Sound,
        DamagedAlike,
        Missing,
    }

    /// <summary>
    /// The store before and after a step, and what a launch on each of them leaves the player holding.
    /// </summary>
    sealed record Step(string Name, JsonObject Before, JsonObject After, Holding HeldBefore, Holding HeldAfter);

    sealed record Case(Step Step, (string Key, Damage Damage)[] Damages, Previous Previous)
    {
        public override string ToString() =>
            $"{Step.Name}, {string.Join(" and ", Damages.Select(one => $"{one.Key}{one.Damage.Description}"))}, "
            + $"previous file {Previous}";
    }

    static readonly Lazy<(Step[] Steps, DateTime End)> Played = new(Play);

    [Fact]
    public void Whichever_key_is_damaged_the_player_holds_one_moment_and_nothing_collected_pays_again()
    {
        var cases = OneKeyDamaged();
        var tried = Environment.GetEnvironmentVariable("PLINKORA_REPAIR_CASES") switch
        {
            "all" => cases,
            { } count when int.TryParse(count, out var most) => Sample(cases, most),
            { } words => [.. cases.Where(one => $"{one}".Contains(words, StringComparison.Ordinal))],
            null => Sample(cases, Sampled),
        };

        AssertEachHolds(tried, cases.Count);
    }

    /// <summary>What spoils one value on a disk often spoils another beside it, so two keys of a store go at once.</summary>
    [Fact]
    public void Two_keys_damaged_at_once_leave_one_moment_too()
    {
        var singles = OneKeyDamaged();
        var random = new Random(Seed);
        List<Case> pairs = [];
        while (pairs.Count < Sampled / 2)
        {
            var first = singles[random.Next(singles.Count)];
            var others = singles
                .Where(other =>
                    other.Step == first.Step
                    && other.Previous == first.Previous
                    && other.Damages[0].Key != first.Damages[0].Key
                )
                .ToList();
            pairs.Add(first with { Damages = [first.Damages[0], others[random.Next(others.Count)].Damages[0]] });
        }

        AssertEachHolds(pairs, pairs.Count);
    }

    /// <summary>Every key of every step's store, damaged in every shape, beside each kind of previous file.</summary>
    static List<Case> OneKeyDamaged() =>
        [
            .. from step in Played.Value.Steps
            from entry in step.After
            from damage in Damage.ToStored(entry.Value)
            // Another number under a key of numbers is no damage but a count that play may have made.
            where !(KindOf(entry.Value) == JsonValueKind.Number && KindOf(damage.Result) == JsonValueKind.Number)
            from previous in Enum.GetValues<Previous>()
            select new Case(step, [(entry.Key, damage)], previous),
        ];

    static void AssertEachHolds(List<Case> tried, int of)
    {
        var failures = tried
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .Select(one => FailureOf(one) is { } failure ? $"{one}: {failure}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(
            failures.Count == 0,
            $"{failures.Count} of {tried.Count} cases (of {of}) failed:\n{string.Join('\n', failures)}"
        );
    }

    [Fact]
    public void A_kill_while_the_repair_is_written_leaves_the_same_moment_and_never_the_damaged_file_as_the_previous_one()
    {
        var (steps, end) = Played.Value;
        var step = steps.Single(step => step.Name == "a purchase");
        var current = step.After.DeepClone().AsObject();
        current[ThemesStatusList.Key] = "{}";
        using var game = new GameDriver(Options with { Now = end });
        var file = game.Quit().Run.Folder.Preferences;
        File.WriteAllText(file, current.ToJsonString());
        File.WriteAllText(file + ".previous", step.Before.ToJsonString());

        var left = game.FoldersLeftByKillsDuring(launch => launch.Restart().WaitForHome().Quit());

        Assert.True(left.Count > 1, "The launch wrote nothing");
        foreach (var folder in left)
        {
            var previous = Path.Combine(folder, Path.GetFileName(file) + ".previous");
            Assert.NotEqual("{}", $"{JsonNode.Parse(File.ReadAllText(previous))?[ThemesStatusList.Key]}");
        }
        foreach (var folder in left)
        {
            using var next = game.LaunchAsIfKilled(folder).WaitForHome();
            Assert.Equal(step.HeldBefore, Holding.Of(next.Quit().StoredPreferences));
        }
    }

    /// <summary>A fixed sample in which every key of every step comes up.</summary>
    static List<Case> Sample(List<Case> cases, int count)
    {
        var random = new Random(Seed);
        var shuffled = cases.OrderBy(_ => random.Next()).ToList();
        var firsts = shuffled.DistinctBy(one => (one.Step.Name, one.Damages[0].Key)).ToList();
        return [.. firsts, .. shuffled.Except(firsts).Take(Math.Max(0, count - firsts.Count))];
    }

    static string? FailureOf(Case one)
    {
        var (step, damages, previous) = one;
        var current = step.After.DeepClone().AsObject();
        var before = step.Before.DeepClone().AsObject();
        foreach (var (key, damage) in damages)
        {
            current[key] = damage.Result?.DeepClone();
            if (previous == Previous.DamagedAlike)
                before[key] = damage.Result?.DeepClone();
        }
        try
        {
            var (held, told) = Launch(current, previous == Previous.Missing ? null : before, Played.Value.End);
            if (!held.InUseIsOwned)
                return $"a theme or wallpaper in use is not owned: {held}";
            if (damages.Any(one => IsSeen(one.Key, step.After[one.Key], one.Damage.Result)) && !told)
                return "the player was not told";
            HashSet<string> sources = [.. damages.SelectMany(one => Holding.ReadFrom(one.Key))];
            if (previous == Previous.Sound && sources.Count > 0)
                return held == step.HeldBefore || held == step.HeldAfter
                    ? null
                    : $"neither moment: {held.Against(step.HeldAfter)}";
            var lost = held.Lost(step.HeldAfter, sources, Played.Value.End);
            return lost.Count == 0 ? null : string.Join("; ", lost);
        }
        catch (Exception failure)
        {
            return $"{failure.GetType().Name}: {failure.Message}";
        }
    }

    /// <summary>
    /// Whether the game can tell the damage: a value of another kind than the game stored, or a record or a date whose
    /// text no longer reads as one.
    /// </summary>
    static bool IsSeen(string key, JsonNode? stored, JsonNode? damaged)
    {
        if (KindOf(stored) != KindOf(damaged))
            return true;
        if (stored?.GetValueKind() != JsonValueKind.String || $"{stored}" == $"{damaged}")
            return false;
        return StoredRecords.All.Any(record => record.Key == key) && Utillites.IsJson($"{stored}")
            || StoredDate.Parse($"{stored}") is { Year: > 2000 };
    }

    static JsonValueKind KindOf(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Number => JsonValueKind.Number,
            JsonValueKind.String => JsonValueKind.String,
            _ => JsonValueKind.Undefined,
        };

    /// <summary>
    /// Launches the game on the store, and gives what the player holds then, and whether the player was told.
    /// </summary>
    static (Holding Held, bool Told) Launch(JsonObject current, JsonObject? previous, DateTime now)
    {
        var folder = new DataFolder(Directory.CreateTempSubdirectory("plinkora-").FullName);
        try
        {
            File.WriteAllText(folder.Preferences, current.ToJsonString());
            if (previous is not null)
                File.WriteAllText(folder.Preferences + ".previous", previous.ToJsonString());
            using var game = new GameDriver(Options with { DataDirectory = folder.Root, Now = now }).WaitForHome();
            var told = game.Texts.Any(text => text.Contains("damaged", StringComparison.Ordinal));
            return (Holding.Of(game.Quit().StoredPreferences), told);
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }

    /// <summary>Plays the steps, keeping the store as it stands right before and right after each.</summary>
    static (Step[], DateTime) Play()
    {
        using var game = GameDriver.AtHome(Options).AsRegular(exp: 10, diamonds: 100);
        List<(string Name, JsonObject Before, JsonObject After)> moments = [];
        Around("a video", () => game.Tap("Video").WatchVideo().Tap("Ok").Wait(1));
        game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen);
        Around("a quest's claim", () => game.Tap($"Claim{DailyQuestTypes.Video}").Wait(1).Tap("Ok").Wait(2));
        game.Back().Wait(1);
        Around("a purchase", () => game.BuyWallpaper());
        game.Plant("10", current: 10).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        Around("a level-up's claim", () => game.Tap("No thanks").Wait(4));
        game.Load(SceneTable.Home).Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen);
        Around("a daily reward", () => game.Tap("FreeReward").Wait(3));
        Around("a daily reward's video", () => game.Tap("Step1").WatchVideo().Wait(3));
        game.Back().Wait(1).Quit();
        var end = game.Host.Time.Now.AddMinutes(1);
        return (
            [
                .. moments.Select(moment => new Step(
                    moment.Name,
                    moment.Before,
                    moment.After,
                    Launched(moment.Before, null),
                    Launched(moment.After, moment.Before)
                )),
            ],
            end
        );

        void Around(string name, Action step)
        {
            var before = Snapshot();
            step();
            var after = Snapshot();
            Assert.True(
                Holding.Of(after) != Holding.Of(before),
                $"{name} changed nothing that the player holds: {Holding.Of(after)}"
            );
            moments.Add((name, before, after));
        }

        JsonObject Snapshot()
        {
            game.Do(() =>
            {
                RecordWriter.instance.Flush();
                Prefs.Flush();
            });
            return JsonNode.Parse(File.ReadAllText(game.Run.Folder.Preferences))!.AsObject();
        }

        // A store that play left is sound in every value: the game has its kind of each key right.
        Holding Launched(JsonObject store, JsonObject? previous)
        {
            var (held, told) = Launch(store, previous, end);
            Assert.False(told, $"A launch on a store as play left it tells of damage: {held}");
            return held;
        }
    }
}

/// <summary>
/// What the player holds, as the store says at a moment: each part with the keys that it is read from.
/// </summary>
sealed record Holding(
    string Profile,
    string Owned,
    string Quests,
    string Videos,
    string Rewards,
    string Marks,
    string Milestone,
    bool InUseIsOwned
)
{
    static readonly string[] RewardKeys =
    [
        "freeDailyRewardDtKey",
        "currentDailyRewardKey_rv",
        "lastDailyRewardGotDTKey_rv",
        "currentDailyRewardKey",
        "lastDailyRewardGotDTKey",
    ];

    static readonly string[] MarkKeys =
    [
        "RewardShareDone",
        "RewardOnShare",
        "FBRewardReceived",
        "FirstPushDone",
        "FirstGift",
    ];

    static readonly Dictionary<string, string[]> Sources = new()
    {
        [nameof(Profile)] = [PlayerPrefManager.ProfileKey],
        [nameof(Owned)] = [ThemesStatusList.Key, "themeId", "WallpaperId"],
        [nameof(Quests)] = [DailyQuestManager.dailyQuestDataKey, DailyQuestManager.dailyQuestDtKey],
        [nameof(Videos)] = ["todayRvCount", "lastTimeRVShown"],
        [nameof(Rewards)] = RewardKeys,
        [nameof(Marks)] = MarkKeys,
        [nameof(Milestone)] = [PlayerPrefManager.MilestoneKey],
    };

    /// <summary>The parts that are read from the key.</summary>
    public static HashSet<string> ReadFrom(string key) =>
        [.. Sources.Where(source => source.Value.Contains(key)).Select(source => source.Key)];

    public static Holding Of(JsonObject store) => Of(new Stored(store));

    public static Holding Of(Preferences store) => Of(new Stored(store));

    static Holding Of(Stored store)
    {
        var player = Json.TryRead<UserProfile>(store.Text(PlayerPrefManager.ProfileKey)) ?? new UserProfile();
        var list = Json.TryRead<ThemesStatusList>(store.Text(ThemesStatusList.Key))?.themeStatusList;
        int[] owned =
        [
            .. list?.Where(item => item.status == Status.YES).Select(item => item.index)
                ?? [0, ThemesStatusList.FirstWallpaperPosition],
        ];
        var theme = (int)(store.Number("themeId") ?? ThemeManager.defaultThemeId) - ThemeManager.defaultThemeId;
        var wallpaper = (int)(store.Number("WallpaperId") ?? ThemeManager.NoWallpaper);
        var quests = Json.TryRead<DailyQuest>(store.Text(DailyQuestManager.dailyQuestDataKey))?.DailyQuestDataList;
        var milestone = Json.TryRead<MilestoneDef>(store.Text(PlayerPrefManager.MilestoneKey));
        return new(
            $"{player.stars} diamonds, level {player.exp} of {player.maxExp}, best {player.maxScore.TrimStart('0')}, "
                + $"{player.rv} videos, {player.drCount} quests paid",
            $"{string.Join(' ', owned)}, theme {theme} and wallpaper {wallpaper} in use",
            $"[{string.Join(' ', quests?.Select(quest => $"{quest?.type}:{quest?.status}:{quest?.progress}") ?? [])}] "
                + $"of {store.Text(DailyQuestManager.dailyQuestDtKey)}",
            $"{store.Number("todayRvCount")} today, the last on {store.Text("lastTimeRVShown")}",
            string.Join(", ", RewardKeys.Select(key => $"{key} {store.Value(key)}")),
            string.Join(", ", MarkKeys.Select(key => $"{key} {store.Value(key)}")),
            milestone is null ? "none" : $"{milestone.blockExp} offered {milestone.offers}",
            owned.Contains(theme) && (wallpaper < 0 || owned.Contains(ThemesStatusList.PositionOfWallpaper(wallpaper)))
        );
    }

    /// <summary>
    /// What this holding has lost against the one before it: a part read from a key other than the damaged one that
    /// differs, or, among the parts read from that key, anything collected that can be collected again.
    /// </summary>
    public List<string> Lost(Holding was, HashSet<string> damaged, DateTime now)
    {
        List<string> lost =
        [
            .. Parts(this)
                .Zip(Parts(was))
                .Where(part => !damaged.Contains(part.First.Name) && part.First.Text != part.Second.Text)
                .Select(part => $"{part.First.Name} is '{part.First.Text}', was '{part.Second.Text}'"),
        ];
        if (damaged.Contains(nameof(Quests)))
            lost.AddRange(QuestsCollectedAgain(was));
        if (damaged.Contains(nameof(Rewards)) || damaged.Contains(nameof(Marks)))
            lost.AddRange(RewardsTakenAgain(was, now));
        return lost;
    }

    IEnumerable<string> QuestsCollectedAgain(Holding was)
    {
        var collected = QuestsWith(was, DailyQuestStatus.Collected);
        return collected
            .Except(QuestsWith(this, DailyQuestStatus.Collected))
            .Select(type => $"quest {type} pays again");
    }

    static IEnumerable<string> QuestsWith(Holding holding, int status) =>
        holding
            .Quests.Split(' ', '[', ']')
            .Select(quest => quest.Split(':'))
            .Where(parts => parts.Length == 3 && parts[1] == $"{status}")
            .Select(parts => parts[0]);

    IEnumerable<string> RewardsTakenAgain(Holding was, DateTime now)
    {
        var (then, taken) = (Parsed(was.Rewards + ", " + was.Marks), Parsed(Rewards + ", " + Marks));
        if (Due(then, "freeDailyRewardDtKey") > now && !(Due(taken, "freeDailyRewardDtKey") > now))
            yield return "the free reward pays again";
        if (Due(then, "lastDailyRewardGotDTKey_rv") > now && Step(taken, now) < Step(then, now))
            yield return "a step of the ladder pays again";
        if (
            Due(then, "lastDailyRewardGotDTKey")?.Date == now.Date
            && Due(taken, "lastDailyRewardGotDTKey")?.Date != now.Date
        )
            yield return "the day's reward pays again";
        foreach (var mark in MarkKeys.Where(mark => then[mark] != "" && taken[mark] == ""))
            yield return $"{mark} pays again";
    }

    static int Step(Dictionary<string, string> rewards, DateTime now) =>
        Due(rewards, "lastDailyRewardGotDTKey_rv") > now
        && int.TryParse(rewards["currentDailyRewardKey_rv"], out var step)
            ? step
            : RewardSchedule.FirstStep;

    static DateTime? Due(Dictionary<string, string> rewards, string key) => StoredDate.Parse(rewards[key]);

    static Dictionary<string, string> Parsed(string parts) =>
        parts.Split(", ").Select(part => part.Split(' ', 2)).ToDictionary(part => part[0], part => part[1]);

    public string Against(Holding other) =>
        string.Join(
            "; ",
            Parts(this)
                .Zip(Parts(other))
                .Where(part => part.First.Text != part.Second.Text)
                .Select(part => $"{part.First.Name} is '{part.First.Text}', after the step '{part.Second.Text}'")
        );

    static (string Name, string Text)[] Parts(Holding holding) =>
        [
            (nameof(Profile), holding.Profile),
            (nameof(Owned), holding.Owned),
            (nameof(Quests), holding.Quests),
            (nameof(Videos), holding.Videos),
            (nameof(Rewards), holding.Rewards),
            (nameof(Marks), holding.Marks),
            (nameof(Milestone), holding.Milestone),
        ];

    /// <summary>The values of a store, from its file's JSON or from the store that reads it.</summary>
    sealed class Stored
    {
        readonly Func<string, object?> valueOf;

        public Stored(JsonObject store) =>
            valueOf = key =>
                store[key] is JsonValue value
                    ? value.GetValueKind() == JsonValueKind.Number
                        ? value.GetValue<double>()
                        : $"{value}"
                    : null;

        public Stored(Preferences store) =>
            valueOf = key =>
                !store.HasKey(key) ? null : store.GetString(key, null!) ?? (object)(double)store.GetFloat(key);

        public string Text(string key) => valueOf(key) as string ?? "";

        public double? Number(string key) => valueOf(key) as double?;

        public string Value(string key) => $"{valueOf(key)}";
    }
}
