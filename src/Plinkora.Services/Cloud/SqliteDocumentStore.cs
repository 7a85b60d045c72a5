using System.Data.Common;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Plinkora.Services.Cloud;

/// <summary>
/// The embedded store: one file, no set-up. A file that cannot be what the store writes is moved aside, never
/// overwritten, and the store begins anew.
/// </summary>
public sealed class SqliteDocumentStore(string file) : DocumentStore
{
    const int HighestCodePoint = 0x10FFFF;
    const int CorruptFile = 11;
    const int NotADatabase = 26;
    const string OwnColumns = "collection 1,id 2,fields 0";

    bool isChecked;

    protected override string CreateTable =>
        """
            CREATE TABLE IF NOT EXISTS documents (
                collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id))
            """;

    // SQLite's own json_patch would delete the fields that are set to null.
    public override void Merge(string collection, string id, JsonObject fields)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        var document = Get(connection, collection, id) ?? [];
        foreach (var (name, value) in fields)
            document[name] = value?.DeepClone();
        Execute(connection, Upsert("excluded.fields"), collection, id, document.ToJsonString());
        transaction.Commit();
    }

    protected override DbConnection Connect()
    {
        new FileInfo(file).Directory?.Create();
        if (!isChecked)
            SetAsideIfDamaged();
        return Connection();
    }

    protected override string AsJson(string parameter) => parameter;

    protected override string TextOf(string field) => ValueOf(field, "'text'");

    protected override string NumberOf(string field) => ValueOf(field, "'integer', 'real'");

    /// <summary>
    /// A score is mostly padding. One character that stands for its leading zeros keeps the order of any two texts and
    /// shrinks the ranking indexes several times over: more zeros sort lower before a digit, higher before the end.
    /// </summary>
    protected override string SortKey(string field, string text)
    {
        if (field != ScoreField)
            return text;
        var rest = $"ltrim({text}, '0')";
        var zeros = $"(length({text}) - length({rest}))";
        return $"(char(CASE WHEN {rest} < '0' THEN 1 + {zeros} ELSE {HighestCodePoint} - {zeros} END) || {rest})";
    }

    /// <summary>Runs once, when the store is first opened. A file that is locked or forbidden throws, to be tried again.</summary>
    void SetAsideIfDamaged()
    {
        if (File.Exists(file) && IsDamaged())
        {
            SetAside();
            CountBeginningAnew();
        }
        isChecked = true;
    }

    bool IsDamaged()
    {
        using var connection = Connection();
        try
        {
            connection.Open();
            var columns = Text(
                connection,
                "SELECT group_concat(name || ' ' || pk) FROM (SELECT * FROM pragma_table_info('documents') ORDER BY cid)"
            );
            return Text(connection, "PRAGMA quick_check") != "ok"
                || columns switch
                {
                    "" => Text(connection, "SELECT count(*) FROM sqlite_master WHERE type = 'table'") != "0",
                    OwnColumns => Text(connection, "SELECT 1 FROM documents WHERE json_valid(fields) IS NOT 1") != "",
                    _ => true,
                };
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptFile or NotADatabase)
        {
            return true;
        }
    }

    /// <summary>Renames the file to the first free "NAME.unreadable-N", where it may still be rescued by hand.</summary>
    void SetAside()
    {
        var number = 1;
        while (File.Exists($"{file}.unreadable-{number}"))
            number++;
        File.Move(file, $"{file}.unreadable-{number}");
    }

    SqliteConnection Connection() =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());

    static string Text(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return $"{command.ExecuteScalar()}";
    }

    static string ValueOf(string field, string types) =>
        $"CASE WHEN json_type(fields, '$.{field}') IN ({types}) THEN json_extract(fields, '$.{field}') END";
}
