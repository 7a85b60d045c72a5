using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Plinkora.Game.App.Legacy;

/// <summary>An open SQLite file whose tables are named after records, and their columns after properties.</summary>
public sealed class SqliteFile : IDisposable
{
    readonly SqliteConnection connection;

    /// <summary>Opens the file for reading and writing, creating it when it is missing.</summary>
    public SqliteFile(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>The version of the file's schema.</summary>
    public int GetDatabaseVersion()
    {
        using var command = Command("PRAGMA user_version", []);
        return Convert.ToInt32(command.ExecuteScalar());
    }

    public void UpdateDatabaseVersion(int version) => Execute($"PRAGMA user_version={version}");

    /// <summary>Runs statements; the values are bound to $0, $1 and so on.</summary>
    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>Does all of the work or, when it throws, none of it. Calls can be nested.</summary>
    public void Atomically(Action work)
    {
        Execute("SAVEPOINT work");
        try
        {
            work();
        }
        catch
        {
            Execute("ROLLBACK TO work; RELEASE work");
            throw;
        }
        Execute("RELEASE work");
    }

    /// <summary>How many fields the reads so far have left at their defaults, because their values made no sense.</summary>
    public int UnreadableFields { get; private set; }

    /// <summary>
    /// The rows of the record's table that the clause (WHERE, ORDER BY) selects. A field whose value is of no use to
    /// its property keeps its default, and the rest of the row still comes in.
    /// </summary>
    public List<T> Rows<T>(string clause = "", params object?[] values)
        where T : new()
    {
        using var command = Command($"SELECT * FROM {typeof(T).Name} {clause}", values);
        using var reader = command.ExecuteReader();
        var columns = MappedColumns<T>(reader);
        List<T> rows = [];
        while (reader.Read())
        {
            var row = new T();
            foreach (var (index, property) in columns.Where(column => !reader.IsDBNull(column.Index)))
            {
                try
                {
                    property.SetValue(row, Convert.ChangeType(reader.GetValue(index), property.PropertyType));
                }
                catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
                {
                    UnreadableFields++;
                    Log.General($"{typeof(T).Name}.{property.Name} cannot be read: {error.Message}");
                }
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Inserts the rows, replacing those with the same key. What an old table has no column for is left out.</summary>
    public void Put<T>(params IEnumerable<T> rows)
    {
        var properties = StoredProperties<T>();
        var names = string.Join(", ", properties.Select(property => $"\"{property.Name}\""));
        var slots = string.Join(", ", properties.Select((_, index) => $"${index}"));
        foreach (var row in rows)
            Execute(
                $"INSERT OR REPLACE INTO {typeof(T).Name} ({names}) VALUES ({slots})",
                [.. properties.Select(property => property.GetValue(row))]
            );
    }

    public void Clear<T>() => Execute($"DELETE FROM {typeof(T).Name}");

    public void Dispose() => connection.Dispose();

    List<PropertyInfo> StoredProperties<T>()
    {
        using var command = Command($"SELECT * FROM {typeof(T).Name} LIMIT 0", []);
        using var reader = command.ExecuteReader();
        return [.. MappedColumns<T>(reader).Select(column => column.Property)];
    }

    static List<(int Index, PropertyInfo Property)> MappedColumns<T>(SqliteDataReader reader)
    {
        List<(int, PropertyInfo)> columns = [];
        for (var index = 0; index < reader.FieldCount; index++)
        {
            if (typeof(T).GetProperty(reader.GetName(index)) is { CanWrite: true } property)
                columns.Add((index, property));
        }
        return columns;
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value ?? DBNull.Value);
        return command;
    }
}
