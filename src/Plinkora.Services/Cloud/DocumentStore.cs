using System.Collections.Frozen;
using System.Data.Common;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Services.Cloud;

/// <summary>
/// JSON documents in one SQL table, which is created on first use. Every operation blocks, and opens its own
/// connection, so that a database that was away is simply found again.
/// </summary>
public abstract class DocumentStore
{
    protected const string ScoreField = "maxScore";
    const string ByKey = "collection = @p0 AND id = @p1";

    bool hasSchema;
    int timesBegunAnew;

    public static DocumentStore For(CloudSettings settings, DataFolder folder) =>
        settings.ConnectionString.Length > 0
            ? new PostgresDocumentStore(settings.ConnectionString)
            : new SqliteDocumentStore(folder.CloudStore);

    /// <summary>
    /// How often the store has found what it held unreadable, set it aside and begun anew, empty, or found a document
    /// that it was to change unreadable.
    /// </summary>
    public int TimesBegunAnew => Volatile.Read(ref timesBegunAnew);

    public JsonObject? Get(string collection, string id) =>
        Attempt(() =>
        {
            using var connection = Open();
            return Get(connection, collection, id);
        });

    /// <summary>
    /// Sets the given fields in one atomic step and keeps the others, but a field of <paramref name="rising"/> keeps
    /// the value that it holds where that is the greater (see <see cref="Exceeds"/>). Returns the document as the
    /// write left it.
    /// </summary>
    public JsonObject Merge(string collection, string id, JsonObject fields, IReadOnlySet<string>? rising = null) =>
        Attempt(() => MergeFields(collection, id, fields, rising ?? FrozenSet<string>.Empty));

    public void Overwrite(string collection, string id, JsonObject fields) => OverwriteAll(collection, [(id, fields)]);

    /// <summary>Writes many whole documents in one transaction.</summary>
    public void OverwriteAll(string collection, IEnumerable<(string Id, JsonObject Fields)> documents) =>
        Attempt(() => OverwriteAllAtOnce(collection, documents));

    public void Delete(string collection, string id) =>
        Attempt(() =>
        {
            using var connection = Open();
            Execute(connection, $"DELETE FROM documents WHERE {ByKey}", collection, id);
        });

    public IReadOnlyList<JsonObject> Find(CloudQuery query)
    {
        var (condition, values) = Condition(query);
        var sql = $"SELECT fields FROM documents WHERE {condition}";
        if (query.DescendingField is { } field)
            sql += $" AND {Text(field)} IS NOT NULL ORDER BY {Text(field)} DESC";
        if (query.MaxCount is { } limit)
            sql += $" LIMIT {Bind(values, limit)}";

        return Attempt(() =>
        {
            using var connection = Open();
            return Read(connection, sql, [.. values]);
        });
    }

    public long Count(CloudQuery query)
    {
        var (condition, values) = Condition(query);
        return Attempt(() =>
        {
            using var connection = Open();
            using var command = Command(connection, $"SELECT count(*) FROM documents WHERE {condition}", [.. values]);
            return Convert.ToInt64(command.ExecuteScalar());
        });
    }

    protected abstract JsonObject MergeFields(
        string collection,
        string id,
        JsonObject fields,
        IReadOnlySet<string> rising
    );

    /// <summary>
    /// Whether a rising field keeps the value that it holds rather than take the one sent. Two numbers compare as
    /// numbers, and two texts of digits as the whole numbers that they spell; anything else gives way to what is sent.
    /// </summary>
    protected static bool Exceeds(JsonNode? held, JsonNode? sent) =>
        (held as JsonValue, sent as JsonValue) switch
        {
            ({ } number, { } other)
                when number.GetValueKind() == JsonValueKind.Number && other.GetValueKind() == JsonValueKind.Number =>
                Exact(number) is { } value && Exact(other) is { } otherValue
                    ? value > otherValue
                    : Rough(number) > Rough(other),
            ({ } text, { } other) when DigitsOf(text) is { } digits && DigitsOf(other) is { } otherDigits =>
                digits.Length != otherDigits.Length
                    ? digits.Length > otherDigits.Length
                    : string.CompareOrdinal(digits, otherDigits) > 0,
            _ => false,
        };

    static decimal? Exact(JsonValue number) =>
        decimal.TryParse(number.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    // Beyond a decimal's range: out there the last digits hardly matter.
    static double Rough(JsonValue number) => double.Parse(number.ToJsonString(), CultureInfo.InvariantCulture);

    /// <summary>The digits of a text of digits without its leading zeros; null for any other value.</summary>
    static string? DigitsOf(JsonValue value) =>
        value.GetValueKind() == JsonValueKind.String
        && value.GetValue<string>() is { Length: > 0 } text
        && text.All(char.IsAsciiDigit)
            ? text.TrimStart('0')
            : null;

    /// <summary>Runs one operation of the store; a store that can find damage under it may look again and retry.</summary>
    protected virtual T Attempt<T>(Func<T> operation) => operation();

    void OverwriteAllAtOnce(string collection, IEnumerable<(string Id, JsonObject Fields)> documents)
    {
        using var connection = Open();
        using var transaction = connection.BeginTransaction();
        using var command = Command(connection, Upsert("excluded.fields"), collection, "", "");
        foreach (var (id, fields) in documents)
        {
            command.Parameters[1].Value = id;
            command.Parameters[2].Value = fields.ToJsonString();
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    protected abstract DbConnection Connect();

    /// <summary>The statements that create the table, run in one transaction with those of the indexes.</summary>
    protected abstract string CreateTable { get; }

    /// <summary>SQL for a parameter that holds JSON text, as the type of the fields column.</summary>
    protected abstract string AsJson(string parameter);

    /// <summary>SQL for a field's text, ordered ordinally; null when the field holds anything else.</summary>
    protected abstract string TextOf(string field);

    /// <summary>SQL for a field's number; null when the field holds anything else.</summary>
    protected abstract string NumberOf(string field);

    /// <summary>SQL for the form in which a text of this field is indexed and compared.</summary>
    protected virtual string SortKey(string field, string text) => text;

    protected void CountBeginningAnew() => Interlocked.Increment(ref timesBegunAnew);

    /// <summary>The table is created again, if it is missing, by the next operation.</summary>
    protected void ForgetSchema() => hasSchema = false;

    protected string Upsert(string newFields) =>
        $"INSERT INTO documents (collection, id, fields) VALUES (@p0, @p1, {AsJson("@p2")}) "
        + $"ON CONFLICT (collection, id) DO UPDATE SET fields = {newFields}";

    protected DbConnection Open()
    {
        var connection = Connect();
        try
        {
            connection.Open();
            if (!hasSchema)
                CreateSchema(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    protected static bool Holds(DbConnection connection, string collection, string id)
    {
        using var command = Command(connection, $"SELECT count(*) FROM documents WHERE {ByKey}", collection, id);
        return Convert.ToInt64(command.ExecuteScalar()) > 0;
    }

    protected static JsonObject? Get(DbConnection connection, string collection, string id) =>
        Read(connection, $"SELECT fields FROM documents WHERE {ByKey}", collection, id).FirstOrDefault();

    void Attempt(Action operation) =>
        Attempt(() =>
        {
            operation();
            return true;
        });

    protected static void Execute(DbConnection connection, string sql, params object[] values)
    {
        using var command = Command(connection, sql, values);
        command.ExecuteNonQuery();
    }

    void CreateSchema(DbConnection connection)
    {
        // The two ranking indexes hold every field that a leaderboard filters on, so a rank is counted without
        // reading a document.
        var (visible, score, version) = (Number("hideMe"), Text(ScoreField), Number("appVersion"));
        (string Name, string[] Keys)[] indexes =
        [
            ("rank", [visible, score, version, Text("installDt")]),
            ("country_rank", [visible, Text("country"), score, version]),
            ("social_id", [Text("facebookId")]),
            ("email", [Text("emailId")]),
            ("user_id", [Text("userId")]),
        ];

        using var transaction = connection.BeginTransaction();
        Execute(connection, CreateTable);
        foreach (var (name, keys) in indexes)
        {
            Execute(
                connection,
                $"CREATE INDEX IF NOT EXISTS documents_by_{name} ON documents (collection, {string.Join(", ", keys)})"
            );
        }
        transaction.Commit();
        hasSchema = true;
    }

    (string Sql, List<object> Values) Condition(CloudQuery query)
    {
        List<object> values = [];
        var sql = $"collection = {Bind(values, query.Collection)}";
        foreach (var (field, comparison, value) in query.Filters)
        {
            var parameter = Bind(values, value);
            sql +=
                value is string
                    ? $" AND {Text(field)} {Operator(comparison)} {SortKey(field, parameter)}"
                    : $" AND {Number(field)} {Operator(comparison)} {parameter}";
        }
        return (sql, values);
    }

    string Text(string field) => $"({SortKey(field, TextOf(Checked(field)))})";

    string Number(string field) => $"({NumberOf(Checked(field))})";

    // An index serves an expression only when it is spelled out, so field names cannot be bound as parameters.
    static string Checked(string field) =>
        field.Length > 0 && field.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
            ? field
            : throw new ArgumentException($"\"{field}\" is not a field name.", nameof(field));

    static string Operator(FieldIs comparison) =>
        comparison switch
        {
            FieldIs.EqualTo => "=",
            FieldIs.GreaterThan => ">",
            FieldIs.AtLeast => ">=",
            FieldIs.AtMost => "<=",
            _ => throw new ArgumentOutOfRangeException(nameof(comparison)),
        };

    protected static string Bind(List<object> values, object value)
    {
        values.Add(value);
        return $"@p{values.Count - 1}";
    }

    static List<JsonObject> Read(DbConnection connection, string sql, params object[] values)
    {
        using var command = Command(connection, sql, values);
        using var rows = command.ExecuteReader();
        List<JsonObject> documents = [];
        while (rows.Read())
        {
            if (Readable(rows.GetString(0)) is { } document)
                documents.Add(document);
        }
        return documents;
    }

    // The database takes text that this reader refuses, nested too deeply or with a name twice; such a document is
    // passed over like one that is no object, and a write replaces it.
    protected static JsonObject? Readable(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    protected static DbCommand Command(DbConnection connection, string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{index}";
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
