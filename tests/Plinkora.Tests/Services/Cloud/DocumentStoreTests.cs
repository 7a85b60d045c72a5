/*
 * Runs one set of checks against both SqliteDocumentStore and PostgresDocumentStore, so that the
 * two cannot drift apart in behaviour. Each fact passes a check to OnSqlite or OnPostgres, which
 * creates an empty database and gives the check a function that opens a store on it. A check calls
 * that function again to read what was really saved, or to act as several writers at once. The
 * PostgreSQL facts are skipped where no server is configured. A new promise needs a check and a
 * fact for each store.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tests.Services.Cloud;

/// <summary>What both stores promise. Each promise is a check below, run once against each store.</summary>
public sealed class DocumentStoreTests
{
    /// <summary>
    /// The checks build all their queries from this shared one, so Where, OrderByDescending and
    /// Limit must return a new query and leave this one unchanged.
    /// </summary>
    static readonly CloudQuery All = new("Players");

    [Fact]
    public void Sqlite_writes() => OnSqlite(Writes);

    [Fact]
    public void Sqlite_queries() => OnSqlite(Queries);

    [Fact]
    public void Sqlite_orders_texts_ordinally() => OnSqlite(OrdersTextsOrdinally);

    [Fact]
    public void Sqlite_merges_atomically() => OnSqlite(MergesAtomically);

    [Fact]
    public void Sqlite_keeps_the_greater_value_of_a_rising_field() => OnSqlite(KeepsTheGreaterValueOfARisingField);

    [Fact]
    public void Sqlite_keeps_the_greatest_of_rising_values_sent_at_once() =>
        OnSqlite(KeepsTheGreatestOfRisingValuesSentAtOnce);

    [PostgresFact]
    public void Postgres_writes() => OnPostgres(Writes);

    [PostgresFact]
    public void Postgres_queries() => OnPostgres(Queries);

    [PostgresFact]
    public void Postgres_orders_texts_ordinally() => OnPostgres(OrdersTextsOrdinally);

    [PostgresFact]
    public void Postgres_merges_atomically() => OnPostgres(MergesAtomically);

    [PostgresFact]
    public void Postgres_keeps_the_greater_value_of_a_rising_field() => OnPostgres(KeepsTheGreaterValueOfARisingField);

    [PostgresFact]
    public void Postgres_keeps_the_greatest_of_rising_values_sent_at_once() =>
        OnPostgres(KeepsTheGreatestOfRisingValuesSentAtOnce);

    static void Writes(Func<DocumentStore> connect)
    {
        // The quote in this id would end a SQL string early, so the check passes only if ids reach
        // the database as data and not as part of the statement.
        const string Id = "a'; DROP TABLE documents; --";
        var store = connect();
        Assert.Null(store.Get("Players", Id));

        store.Merge("Players", Id, Document("""{"name":"Zoë 🎲","stars":1,"url":"x","nested":{"a":1}}"""));
        // Merge replaces whole top-level fields: "nested" ends as {"b":2} without its "a", and a
        // null is stored instead of removing "url". The number is 2^53 + 1, which a double would
        // round to 9007199254740992.
        store.Merge("Players", Id, Document("""{"stars":9007199254740993,"url":null,"nested":{"b":2}}"""));
        store.Overwrite("Reviews", Id, Document("""{"old":1}"""));
        store.Overwrite("Reviews", Id, Document("""{"new":1}"""));
        AssertHolds("""{"name":"Zoë 🎲","stars":9007199254740993,"url":null,"nested":{"b":2}}""", "Players");

        store.Delete("Players", Id);
        Assert.Null(store.Get("Players", Id));
        // Both collections use the same id, so this shows that Delete looks at the collection as
        // well.
        AssertHolds("""{"new":1}""", "Reviews");

        // Reads through a newly opened store, so the answer cannot come from anything that the
        // writing store holds in memory.
        void AssertHolds(string json, string collection) =>
            Assert.True(JsonNode.DeepEquals(Document(json), connect().Get(collection, Id)));
    }

    static void Queries(Func<DocumentStore> connect)
    {
        var store = connect();
        // Player d has a text where others have a number and the reverse, and e lacks two of the
        // fields, to show how queries treat mixed and missing values.
        string[] players =
        [
            """{"id":"a","appVersion":345,"country":"Chile","maxScore":"0900"}""",
            """{"id":"b","appVersion":346,"country":"Chile","maxScore":"0020"}""",
            """{"id":"c","appVersion":1000,"country":"chile","maxScore":"0100"}""",
            """{"id":"d","appVersion":"400","country":7,"maxScore":5000}""",
            """{"id":"e","country":"Côte d'Ivoire"}""",
        ];
        store.OverwriteAll("Players", players.Select(Document).Select(player => ($"{player["id"]}", player)));
        // This review matches the queries for Chile and would appear in their results if the
        // collection were ignored.
        store.Overwrite("Reviews", "f", Document("""{"id":"f","country":"Chile"}"""));

        (CloudQuery Query, string Ids)[] cases =
        [
            (All.Where("country", FieldIs.EqualTo, "Chile"), "ab"),
            (All.Where("country", FieldIs.EqualTo, "Côte d'Ivoire"), "e"),
            (All.Where("country", FieldIs.AtMost, "Chile"), "ab"),
            (All.Where("appVersion", FieldIs.AtLeast, 346), "bc"),
            (All.Where("maxScore", FieldIs.GreaterThan, "0100"), "a"),
            (All.Where("maxScore", FieldIs.AtLeast, "0100").Where("appVersion", FieldIs.GreaterThan, 345), "c"),
        ];
        // A condition matches only values of its own type. For appVersion of at least 346, b (346)
        // and c (1000) match, but d does not, since its "400" is a text. In the same way d's
        // number 5000 is not above the text "0100". Count must agree with Find each time.
        foreach (var (query, ids) in cases)
        {
            Assert.Equal(ids, string.Concat(Values(store, query, "id").Order()));
            Assert.Equal(ids.Length, store.Count(query));
        }
        // Ordering by a field also filters: d, whose maxScore is a number among texts, and e,
        // which has none, are left out.
        Assert.Equal(["a", "c", "b"], Values(store, All.OrderByDescending("maxScore"), "id"));
        Assert.Equal(["a", "c"], Values(store, All.OrderByDescending("maxScore").Limit(2), "id"));
        // A field name that would close the SQL expression and add a condition of its own must be
        // refused before any query runs.
        Assert.Throws<ArgumentException>(() => store.Count(All.Where("id') OR ('1", FieldIs.EqualTo, "1")));
    }

    static void OrdersTextsOrdinally(Func<DocumentStore> connect)
    {
        var store = connect();
        // Punctuation, letter case and accents are where the collation of a language can differ
        // from ordinal order, and leading zeros show that the texts are not compared as numbers.
        string[] texts = ["", "0", "000", "0!", "00-1", "001", "0010", "002", "01", "1", "10", "9", "B", "a", "é"];
        store.OverwriteAll("Players", texts.Select(text => (text, new JsonObject { ["maxScore"] = text })));

        var descending = texts.OrderDescending(StringComparer.Ordinal).ToList();
        Assert.Equal(descending, Values(store, All.OrderByDescending("maxScore"), "maxScore"));
        // The texts are all different, so the number of greater ones equals the place in the
        // descending list: 0 for "é", 1 for "a", 2 for "B".
        foreach (var (above, text) in descending.Index())
            Assert.Equal(above, store.Count(All.Where("maxScore", FieldIs.GreaterThan, text)));
    }

    // Each writer opens the store afresh, as a second process would, while the others are making its table.
    static void MergesAtomically(Func<DocumentStore> connect)
    {
        var stores = Enumerable.Range(0, 12).Select(_ => connect()).ToList();
        // Each writer adds a field of its own to the same document. If Merge read and wrote in
        // separate steps, one writer could erase another's field and fewer than 12 would remain.
        // The second sum shows that no store took the contention for damage.
        Parallel.For(0, 12, writer => stores[writer].Merge("Players", "shared", new() { [$"field{writer}"] = writer }));
        Assert.Equal((12, 0), (connect().Get("Players", "shared")?.Count, stores.Sum(store => store.TimesBegunAnew)));
    }

    /// <summary>
    /// A rising field keeps the held value only if it is greater and of the same kind: two numbers,
    /// or two texts of digits, which are compared by their value, so "900" beats "0268". In every
    /// other case the sent value wins, such as a number against a text, an empty text, "-1", null,
    /// or equal values written differently ("0620" gives way to "620"). A field that is not sent
    /// stays as it was.
    /// </summary>
    static void KeepsTheGreaterValueOfARisingField(Func<DocumentStore> connect)
    {
        // What the document holds, what is sent, and what it holds after the write; no value stands for none.
        (string? Held, string? Sent, string? Kept)[] cases =
        [
            ("12", "10", "12"),
            ("10", "12", "12"),
            ("-1", "-5", "-1"),
            ("2.5", "2", "2.5"),
            ("9007199254740993", "9007199254740992", "9007199254740993"),
            ("\"0900\"", "\"268\"", "\"0900\""),
            ("\"0268\"", "\"900\"", "\"900\""),
            ("\"1000\"", "\"0999\"", "\"1000\""),
            ("\"0620\"", "\"620\"", "\"620\""),
            ("900", "\"268\"", "\"268\""),
            ("\"900\"", "268", "268"),
            ("\"lots\"", "\"268\"", "\"268\""),
            ("\"900\"", "\"\"", "\"\""),
            ("\"900\"", "\"-1\"", "\"-1\""),
            ("null", "5", "5"),
            (null, "5", "5"),
            ("5", "null", "null"),
            ("5", null, "5"),
        ];
        var store = connect();
        // "stars" is not among the rising fields, so it must fall from 900 to 268 like any field
        // in an ordinary merge.
        store.Overwrite("Players", "p", Fields(cases.Select(one => one.Held), ("stars", "900")));

        var rising = cases.Select((_, field) => $"f{field}").ToHashSet();
        var sent = Fields(cases.Select(one => one.Sent), ("stars", "268"));
        var expected = Fields(cases.Select(one => one.Kept), ("stars", "268"));
        // Merge must return the document as it stands after the write, and the next line checks
        // that this is also what was saved.
        Assert.Equal(Listed(expected), Listed(store.Merge("Players", "p", sent, rising)));
        Assert.Equal(Listed(expected), Listed(connect().Get("Players", "p")));
        // With no document to compare with, everything sent is stored unchanged.
        Assert.Equal(Listed(sent), Listed(store.Merge("Players", "new", sent, rising)));

        // Sorting makes the order of fields irrelevant, and comparing JSON text keeps "5" apart
        // from 5 and large numbers exact.
        static List<string> Listed(JsonObject? document) =>
            [.. (document ?? []).Select(field => $"{field.Key}: {field.Value?.ToJsonString() ?? "null"}").Order()];

        static JsonObject Fields(IEnumerable<string?> values, (string Name, string Value) other)
        {
            var fields = new JsonObject();
            // Index comes before Where so that a field keeps the number of its row when others are
            // left out: f15 is missing from the held document and f17 from the sent one. The
            // string "null" is not left out and becomes a JSON null.
            foreach (var (field, value) in values.Index().Where(one => one.Item is not null))
                fields[$"f{field}"] = JsonNode.Parse(value!);
            fields[other.Name] = JsonNode.Parse(other.Value);
            return fields;
        }
    }

    // The highest values go first, so a store that let the last writer win would end lower.
    static void KeepsTheGreatestOfRisingValuesSentAtOnce(Func<DocumentStore> connect)
    {
        HashSet<string> rising = ["maxScore", "maxExp"];
        var stores = Enumerable.Range(0, 12).Select(_ => connect()).ToList();
        // Writer 0 sends "001000" and 100, writer 11 sends "000989" and 89. Whatever the order in
        // which they finish, the values of writer 0 must remain.
        Parallel.For(
            0,
            12,
            writer =>
                stores[writer]
                    .Merge(
                        "Players",
                        "shared",
                        new() { ["maxScore"] = $"{1000 - writer:D6}", ["maxExp"] = 100 - writer },
                        rising
                    )
        );
        var document = connect().Get("Players", "shared");
        Assert.Equal(("001000", "100"), ($"{document?["maxScore"]}", $"{document?["maxExp"]}"));
    }

    /// <summary>
    /// The check receives a way to open stores instead of one store, so all that it opens share the
    /// same file. The folder is deleted when the check ends, even if it fails.
    /// </summary>
    static void OnSqlite(Action<Func<DocumentStore>> check)
    {
        using var bench = new ServiceBench();
        check(() => new SqliteDocumentStore(bench.Folder.CloudStore));
    }

    static void OnPostgres(Action<Func<DocumentStore>> check)
    {
        using var database = new PostgresDatabase();
        check(() => new PostgresDocumentStore(database.ConnectionString));
    }

    /// <summary>
    /// Fails the test at once if the JSON is not an object, instead of handing a null on to the
    /// store.
    /// </summary>
    static JsonObject Document(string json) => Assert.IsType<JsonObject>(JsonNode.Parse(json));

    static IEnumerable<string> Values(DocumentStore store, CloudQuery query, string field) =>
        store.Find(query).Select(document => $"{document[field]}");
}
