using System.Text.Json.Nodes;

namespace Plinkora.Tests.Services.Cloud;

/// <summary>What both stores promise. Each promise is a check below, run once against each store.</summary>
public sealed class DocumentStoreTests
{
    static readonly CloudQuery All = new("Players");

    [Fact]
    public void Sqlite_writes() => OnSqlite(Writes);

    [Fact]
    public void Sqlite_queries() => OnSqlite(Queries);

    [Fact]
    public void Sqlite_orders_texts_ordinally() => OnSqlite(OrdersTextsOrdinally);

    [Fact]
    public void Sqlite_merges_atomically() => OnSqlite(MergesAtomically);

    [PostgresFact]
    public void Postgres_writes() => OnPostgres(Writes);

    [PostgresFact]
    public void Postgres_queries() => OnPostgres(Queries);

    [PostgresFact]
    public void Postgres_orders_texts_ordinally() => OnPostgres(OrdersTextsOrdinally);

    [PostgresFact]
    public void Postgres_merges_atomically() => OnPostgres(MergesAtomically);

    static void Writes(Func<DocumentStore> connect)
    {
        const string Id = "a'; DROP TABLE documents; --";
        var store = connect();
        Assert.Null(store.Get("Players", Id));

        store.Merge("Players", Id, Document("""{"name":"Zoë 🎲","stars":1,"url":"x","nested":{"a":1}}"""));
        store.Merge("Players", Id, Document("""{"stars":9007199254740993,"url":null,"nested":{"b":2}}"""));
        store.Overwrite("Reviews", Id, Document("""{"old":1}"""));
        store.Overwrite("Reviews", Id, Document("""{"new":1}"""));
        AssertHolds("""{"name":"Zoë 🎲","stars":9007199254740993,"url":null,"nested":{"b":2}}""", "Players");

        store.Delete("Players", Id);
        Assert.Null(store.Get("Players", Id));
        AssertHolds("""{"new":1}""", "Reviews");

        void AssertHolds(string json, string collection) =>
            Assert.True(JsonNode.DeepEquals(Document(json), connect().Get(collection, Id)));
    }

    static void Queries(Func<DocumentStore> connect)
    {
        var store = connect();
        string[] players =
        [
            """{"id":"a","appVersion":345,"country":"Chile","maxScore":"0900"}""",
            """{"id":"b","appVersion":346,"country":"Chile","maxScore":"0020"}""",
            """{"id":"c","appVersion":1000,"country":"chile","maxScore":"0100"}""",
            """{"id":"d","appVersion":"400","country":7,"maxScore":5000}""",
            """{"id":"e","country":"Côte d'Ivoire"}""",
        ];
        store.OverwriteAll("Players", players.Select(Document).Select(player => ($"{player["id"]}", player)));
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
        foreach (var (query, ids) in cases)
        {
            Assert.Equal(ids, string.Concat(Values(store, query, "id").Order()));
            Assert.Equal(ids.Length, store.Count(query));
        }
        Assert.Equal(["a", "c", "b"], Values(store, All.OrderByDescending("maxScore"), "id"));
        Assert.Equal(["a", "c"], Values(store, All.OrderByDescending("maxScore").Limit(2), "id"));
        Assert.Throws<ArgumentException>(() => store.Count(All.Where("id') OR ('1", FieldIs.EqualTo, "1")));
    }

    static void OrdersTextsOrdinally(Func<DocumentStore> connect)
    {
        var store = connect();
        string[] texts = ["", "0", "000", "0!", "00-1", "001", "0010", "002", "01", "1", "10", "9", "B", "a", "é"];
        store.OverwriteAll("Players", texts.Select(text => (text, new JsonObject { ["maxScore"] = text })));

        var descending = texts.OrderDescending(StringComparer.Ordinal).ToList();
        Assert.Equal(descending, Values(store, All.OrderByDescending("maxScore"), "maxScore"));
        foreach (var (above, text) in descending.Index())
            Assert.Equal(above, store.Count(All.Where("maxScore", FieldIs.GreaterThan, text)));
    }

    // Each writer opens the store afresh, as a second process would, while the others are making its table.
    static void MergesAtomically(Func<DocumentStore> connect)
    {
        var stores = Enumerable.Range(0, 12).Select(_ => connect()).ToList();
        Parallel.For(0, 12, writer => stores[writer].Merge("Players", "shared", new() { [$"field{writer}"] = writer }));
        Assert.Equal((12, 0), (connect().Get("Players", "shared")?.Count, stores.Sum(store => store.TimesBegunAnew)));
    }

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

    static JsonObject Document(string json) => Assert.IsType<JsonObject>(JsonNode.Parse(json));

    static IEnumerable<string> Values(DocumentStore store, CloudQuery query, string field) =>
        store.Find(query).Select(document => $"{document[field]}");
}
