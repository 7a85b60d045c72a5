using System.Data.Common;
using System.Text.Json.Nodes;
using Npgsql;

namespace Plinkora.Services.Cloud;

/// <summary>The shared store, for a group who trust each other with every profile.</summary>
public sealed class PostgresDocumentStore(string connectionString) : DocumentStore
{
    // "IF NOT EXISTS" alone fails when two players create the table at the same moment.
    protected override string CreateTable =>
        """
            SELECT pg_advisory_xact_lock(hashtext('plinkora.documents'));
            CREATE TABLE IF NOT EXISTS documents (
                collection text NOT NULL, id text NOT NULL, fields jsonb NOT NULL, PRIMARY KEY (collection, id))
            """;

    protected override void MergeFields(string collection, string id, JsonObject fields)
    {
        using var connection = Open();
        Execute(connection, Upsert("documents.fields || excluded.fields"), collection, id, fields.ToJsonString());
    }

    protected override DbConnection Connect() => new NpgsqlConnection(connectionString);

    protected override string AsJson(string parameter) => $"{parameter}::jsonb";

    protected override string TextOf(string field) =>
        $"(CASE WHEN jsonb_typeof(fields->'{field}') = 'string' THEN fields->>'{field}' END) COLLATE \"C\"";

    protected override string NumberOf(string field) =>
        $"CASE WHEN jsonb_typeof(fields->'{field}') = 'number' THEN (fields->'{field}')::numeric END";
}
