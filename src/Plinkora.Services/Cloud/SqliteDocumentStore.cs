using System.Data.Common;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Plinkora.Engine.Storage;

namespace Plinkora.Services.Cloud;

/// <summary>
/// The embedded store: one file, no set-up. A file that cannot be what the store writes is moved aside, never
/// overwritten, and the store begins anew.
/// </summary>
public sealed class SqliteDocumentStore(string file) : DocumentStore
{
    const int HighestCodePoint = 0x10FFFF;
    const int Busy = 5;
    const int Locked = 6;
    const int CorruptFile = 11;
    const int NotADatabase = 26;
    const string OwnColumns = "collection 1,id 2,fields 0";

    bool isChecked;

    // Every operation that succeeded found the table or made it.
    bool hasHeldTable;

    enum Found
    {
        Nothing,
        Store,
        Damage,
    }

    protected override string CreateTable =>
        """
            CREATE TABLE IF NOT EXISTS documents (
                collection TEXT NOT NULL, id TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (collection, id))
            """;

    // SQLite's own json_patch would delete the fields that are set to null.
    protected override JsonObject MergeFields(
        string collection,
        string id,
        JsonObject fields,
        IReadOnlySet<string> rising
    )
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        var document = Get(connection, collection, id);
        // The fields that this one held are gone, and only the writer has them to send again.
        if (document is null && Holds(connection, collection, id))
            CountBeginningAnew();
        document ??= [];
        foreach (var (name, value) in fields)
        {
            if (!rising.Contains(name) || !Exceeds(document[name], value))
                document[name] = value?.DeepClone();
        }
        Execute(connection, Upsert("excluded.fields"), collection, id, document.ToJsonString());
        transaction.Commit();
        return document;
    }

    /// <summary>
    /// The file may be damaged, replaced or deleted while the game runs, so one that fails an operation is checked
    /// again, as when it was opened, before the operation is tried once more. A store locked by another process is
    /// left to be tried again later.
    /// </summary>
    protected override T Attempt<T>(Func<T> operation)
    {
        try
        {
            return Succeeded(operation());
        }
        catch (SqliteException error) when (isChecked && error.SqliteErrorCode is not (Busy or Locked))
        {
            isChecked = false;
            ForgetSchema();
            return Succeeded(operation());
        }
    }

    T Succeeded<T>(T result)
    {
        hasHeldTable = true;
        return result;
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

    /// <summary>
    /// Runs when the store is first opened, and again after an operation failed. A file that is locked or forbidden
    /// throws, to be tried again. One that has lost its table since an operation succeeded was emptied or deleted under
    /// the game, and holds no more than a damaged one that is set aside.
    /// </summary>
    void SetAsideIfDamaged()
    {
        var found = Look();
        if (found == Found.Damage)
            UnreadableFile.SetAside(file);
        if (found == Found.Damage || (found == Found.Nothing && hasHeldTable))
            CountBeginningAnew();
        isChecked = true;
        hasHeldTable = false;
    }

    Found Look()
    {
        if (Directory.Exists(file))
            return Found.Damage;
        if (!File.Exists(file))
            return Found.Nothing;
        using var connection = Connection();
        try
        {
            connection.Open();
            // One snapshot for all the questions: another process may be making the table in between two of them.
            using var snapshot = connection.BeginTransaction(deferred: true);
            if (Text(snapshot, "PRAGMA quick_check") != "ok")
                return Found.Damage;
            var columns = Text(
                snapshot,
                "SELECT group_concat(name || ' ' || pk) FROM (SELECT * FROM pragma_table_info('documents') ORDER BY cid)"
            );
            return columns switch
            {
                "" when Text(snapshot, "SELECT count(*) FROM sqlite_master WHERE type = 'table'") == "0" =>
                    Found.Nothing,
                OwnColumns when Text(snapshot, "SELECT 1 FROM documents WHERE json_valid(fields) IS NOT 1") == "" =>
                    Found.Store,
                _ => Found.Damage,
            };
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CorruptFile or NotADatabase)
        {
            return Found.Damage;
        }
    }

    SqliteConnection Connection() =>
        new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());

    static string Text(SqliteTransaction transaction, string sql)
    {
        using var command = transaction.Connection!.CreateCommand();
        (command.Transaction, command.CommandText) = (transaction, sql);
        return $"{command.ExecuteScalar()}";
    }

    static string ValueOf(string field, string types) =>
        $"CASE WHEN json_type(fields, '$.{field}') IN ({types}) THEN json_extract(fields, '$.{field}') END";
}
