/*
 * Checks what SqliteDocumentStore does with a damaged or foreign file at its path. Make prepares
 * the file, mostly with raw bytes or with SQL sent past the store, and the test then opens the
 * store and writes to it. A file that cannot be used must be moved to the next free
 * ".unreadable-N" name and counted in TimesBegunAnew, while a usable one must keep its rows. Each
 * test has a ServiceBench of its own, whose temporary folder goes with it.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Plinkora.Tests.Services.Cloud;

public sealed class DamagedSqliteStoreTests : IDisposable
{
    const string Players = "Players";

    readonly ServiceBench bench = new();

    /// <summary>
    /// This property hides the File class inside the type, which is why the code below spells out
    /// System.IO.File.
    /// </summary>
    string File => bench.Folder.CloudStore;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Each name is a case in Make, and the array lists the files expected beside cloud.sqlite
    /// afterwards. An empty array means that the file is kept and used as it is.
    /// </summary>
    public static TheoryData<string, string[]> Files =>
        new()
        {
            { "random bytes", ["cloud.sqlite.unreadable-1"] },
            { "cut short", ["cloud.sqlite.unreadable-1"] },
            { "random bytes and journals", ["cloud.sqlite.unreadable-1"] },
            { "random bytes beside an older copy", ["cloud.sqlite.unreadable-1", "cloud.sqlite.unreadable-2"] },
            { "another database", ["cloud.sqlite.unreadable-1"] },
            { "other columns", ["cloud.sqlite.unreadable-1"] },
            { "a document that is not JSON", ["cloud.sqlite.unreadable-1"] },
            { "an empty file", [] },
            { "a store with a table of a later version", [] },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_that_the_store_cannot_have_written_is_set_aside_and_the_store_begins_anew(
        string content,
        string[] setAside
    )
    {
        Make(content);
        var isKept = setAside.Length == 0;
        // An empty file is kept too, but it has no documents table yet, so a Snapshot of it would
        // throw.
        var kept = isKept && new FileInfo(File).Length > 0 ? Snapshot() : null;

        var store = new SqliteDocumentStore(File);
        store.Merge(Players, "me", new() { ["stars"] = 5 });

        Assert.Equal(5, (int?)store.Get(Players, "me")?["stars"]);
        Assert.Equal(isKept ? 0 : 1, store.TimesBegunAnew);
        // Comparing the whole folder also shows that no journal is left at its old name, and that
        // an existing unreadable-1 is not overwritten: the newer file becomes unreadable-2.
        Assert.Equal(
            ["cloud.sqlite", .. setAside],
            Directory.GetFiles(bench.Folder.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        if (kept is not null)
            Assert.Equal(kept, Snapshot().Where(row => row != "Players me"));
        // Filled writes the document "old", so finding it here would mean that the new store had
        // taken over contents of the file set aside.
        if (!isKept)
            Assert.Null(store.Get(Players, "old"));
    }

    /// <summary>
    /// A repeated name, deeply nested arrays and a list at the top level: SQLite accepts each as
    /// JSON, yet none can be read as a player's document.
    /// </summary>
    [Theory]
    [InlineData("""{"stars":1,"stars":2}""")]
    [InlineData(
        """{"badges":"""
            + "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["
            + "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]"
            + "}"
    )]
    [InlineData("[1,2]")]
    public void A_document_that_the_database_takes_but_no_player_can_be_read_from_is_passed_over_and_its_writer_told_at_the_change(
        string document
    )
    {
        var store = new SqliteDocumentStore(File);
        store.OverwriteAll(Players, [("kim", new() { ["stars"] = 3 }), ("me", new() { ["stars"] = 4 })]);
        // The update goes past the store, which would not write such text itself. The document
        // stands in the SQL unescaped, so the rows above must not contain a single quote.
        Execute($"UPDATE documents SET fields = '{document}' WHERE id = 'me'");

        Assert.Equal(["3"], store.Find(new CloudQuery(Players)).Select(found => $"{found["stars"]}"));
        Assert.Null(store.Get(Players, "me"));
        // Find and Get skip the damaged row and leave the store as it is. The Merge below has to
        // build on that row, and so it is the call that begins the store anew and raises the count
        // to 1.
        Assert.Equal(0, store.TimesBegunAnew);
        store.Merge(Players, "me", new() { ["stars"] = 5 });
        Assert.Equal(5, (int?)store.Get(Players, "me")?["stars"]);
        Assert.Equal(1, store.TimesBegunAnew);
    }

    void Make(string content)
    {
        switch (content)
        {
            case "random bytes":
                Garbage(File);
                break;
            case "cut short":
                Filled();
                // Filled writes 60 scores of over 250 characters, about 15,000 in all, so the file
                // spans several database pages and half its length loses some of them.
                using (var stream = System.IO.File.OpenWrite(File))
                    stream.SetLength(stream.Length / 2);
                break;
            case "random bytes and journals":
                Garbage(File);
                Garbage($"{File}-journal");
                Garbage($"{File}-wal");
                break;
            case "random bytes beside an older copy":
                Garbage(File);
                Garbage($"{File}.unreadable-1");
                break;
            case "another database":
                Execute("CREATE TABLE notes (text TEXT)", "INSERT INTO notes VALUES ('mine')");
                break;
            case "other columns":
                Execute("CREATE TABLE documents (name TEXT, value TEXT)");
                break;
            case "a document that is not JSON":
                Filled();
                var bytes = System.IO.File.ReadAllBytes(File);
                "\"in\"}{\"%"u8.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf("\"intact\""u8)));
                System.IO.File.WriteAllBytes(File, bytes);
                break;
            case "an empty file":
                System.IO.File.WriteAllBytes(File, []);
                break;
            case "a store with a table of a later version":
                Filled();
                Execute("CREATE TABLE friends (id TEXT)");
                break;
        }
    }

    void Filled() =>
        new SqliteDocumentStore(File).OverwriteAll(
            Players,
            Enumerable
                .Range(0, 60)
                .Select(n => ($"{n}", new JsonObject { ["maxScore"] = new string('0', 250) + n }))
                .Append(("old", new JsonObject { ["note"] = "intact" }))
        );

    /// <summary>
    /// A fixed pattern makes every run the same. It starts 11, 48, 85, which is not how a SQLite
    /// file begins.
    /// </summary>
    static void Garbage(string file) =>
        System.IO.File.WriteAllBytes(file, [.. Enumerable.Range(0, 20_000).Select(n => (byte)(n * 37 + 11))]);

    /// <summary>
    /// Reads the keys with plain SQL instead of through the store, so that the comparison before
    /// and after does not depend on the code under test.
    /// </summary>
    List<string> Snapshot()
    {
        using var connection = Connection();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT collection || ' ' || id FROM documents ORDER BY collection, id";
        using var rows = command.ExecuteReader();
        List<string> keys = [];
        while (rows.Read())
            keys.Add(rows.GetString(0));
        return keys;
    }

    void Execute(params string[] statements)
    {
        using var connection = Connection();
        foreach (var sql in statements)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    SqliteConnection Connection()
    {
        // A pooled connection would keep the file open after its disposal, and the store could
        // then be hindered in moving the file or the bench in deleting the folder.
        var connection = new SqliteConnection($"Data Source={File};Pooling=False");
        connection.Open();
        return connection;
    }
}
