using System.Data.Common;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Plinkora.Services.Cloud;

/// <summary>The embedded store: one file, no set-up.</summary>
public sealed class SqliteDocumentStore(string file) : DocumentStore
{
    const int HighestCodePoint = 0x10FFFF;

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
        return new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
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

    static string ValueOf(string field, string types) =>
        $"CASE WHEN json_type(fields, '$.{field}') IN ({types}) THEN json_extract(fields, '$.{field}') END";
}
