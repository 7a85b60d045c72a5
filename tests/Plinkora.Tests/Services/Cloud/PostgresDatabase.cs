using Npgsql;

namespace Plinkora.Tests.Services.Cloud;

/// <summary>An empty schema of its own on the server that PLINKORA_TEST_POSTGRES names.</summary>
sealed class PostgresDatabase : IDisposable
{
    readonly string schema = $"test_{Guid.NewGuid():N}";

    public PostgresDatabase() => Execute($"CREATE SCHEMA {schema}");

    static string? Server => Environment.GetEnvironmentVariable("PLINKORA_TEST_POSTGRES");

    public static string? SkipReason => string.IsNullOrEmpty(Server) ? "PLINKORA_TEST_POSTGRES is not set." : null;

    public string ConnectionString =>
        new NpgsqlConnectionStringBuilder(Server) { SearchPath = schema, Pooling = false }.ToString();

    public void Dispose() => Execute($"DROP SCHEMA {schema} CASCADE");

    static void Execute(string sql)
    {
        using var source = NpgsqlDataSource.Create(Server ?? "");
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}

/// <summary>A test that is reported as skipped where there is no PostgreSQL server.</summary>
sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = PostgresDatabase.SkipReason;
}
