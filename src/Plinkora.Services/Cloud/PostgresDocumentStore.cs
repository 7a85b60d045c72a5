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

    // The upsert locks the row that it changes, and one made at the same moment waits to work on what the first wrote,
    // so of two values sent at once the greater is kept whichever comes second.
    protected override JsonObject MergeFields(
        string collection,
        string id,
        JsonObject fields,
        IReadOnlySet<string> rising
    )
    {
        List<object> values = [collection, id, fields.ToJsonString()];
        var merged = "documents.fields || excluded.fields";
        foreach (var field in rising)
        {
            var name = Bind(values, field);
            var held = $"documents.fields -> {name}";
            merged +=
                $" || CASE WHEN {Exceeds(held, $"excluded.fields -> {name}")} "
                + $"THEN jsonb_build_object({name}::text, {held}) ELSE '{{}}'::jsonb END";
        }
        using var connection = Open();
        using var command = Command(connection, $"{Upsert(merged)} RETURNING fields", [.. values]);
        return Readable($"{command.ExecuteScalar()}") ?? [];
    }

    /// <summary>SQL for the rule of <see cref="DocumentStore.Exceeds"/>, over two jsonb values.</summary>
    static string Exceeds(string held, string sent) =>
        $$"""
            CASE
                WHEN jsonb_typeof({{held}}) = 'number' AND jsonb_typeof({{sent}}) = 'number'
                    THEN ({{held}})::numeric > ({{sent}})::numeric
                WHEN {{IsDigits(held)}} AND {{IsDigits(sent)}}
                    THEN {{Magnitude(held)}} > {{Magnitude(sent)}}
                ELSE false
            END
            """;

    static string IsDigits(string value) =>
        $$"""(jsonb_typeof({{value}}) = 'string' AND {{value}} #>> '{}' ~ '^[0-9]+$')""";

    // The count of significant digits first, then the digits in order.
    static string Magnitude(string value) =>
        $$"""(length(ltrim({{value}} #>> '{}', '0')), ltrim({{value}} #>> '{}', '0') COLLATE "C")""";

    protected override DbConnection Connect() => new NpgsqlConnection(connectionString);

    protected override string AsJson(string parameter) => $"{parameter}::jsonb";

    protected override string TextOf(string field) =>
        $"(CASE WHEN jsonb_typeof(fields->'{field}') = 'string' THEN fields->>'{field}' END) COLLATE \"C\"";

    protected override string NumberOf(string field) =>
        $"CASE WHEN jsonb_typeof(fields->'{field}') = 'number' THEN (fields->'{field}')::numeric END";
}
