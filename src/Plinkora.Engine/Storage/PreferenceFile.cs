using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plinkora.Engine.Storage;

/// <summary>The preferences on disk: replaced atomically, with the previous good file to fall back on.</summary>
sealed class PreferenceFile(string path)
{
    // Many values are JSON themselves, and the default escaping would spell each of their quotes as \u0022.
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly string previousPath = path + ".previous";
    readonly string temporaryPath = path + ".tmp";

    bool unreadable;

    /// <summary>Whether the file has to be written again, because it was missing or unreadable.</summary>
    public bool Recovered { get; private set; }

    /// <summary>Whether the file was unreadable, with no previous one to stand in for it.</summary>
    public bool WasLost { get; private set; }

    /// <summary>What the previous file held when the store was read, for a record that the current file has damaged.</summary>
    public IReadOnlyDictionary<string, object> Previous { get; private set; } = new Dictionary<string, object>();

    public Dictionary<string, object> Read()
    {
        var previous = TryRead(previousPath);
        Previous = previous ?? [];
        if (TryRead(path) is { } current)
            return current;

        unreadable = File.Exists(path);
        Recovered = unreadable || previous is not null;
        WasLost = unreadable && previous is null;
        return previous is null ? [] : new(previous);
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        WriteTemporary(values);
        if (unreadable && File.Exists(path))
            UnreadableFile.SetAside(path);
        unreadable = false;

        if (File.Exists(path))
            File.Replace(temporaryPath, path, previousPath);
        else
            File.Move(temporaryPath, path);
    }

    void WriteTemporary(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var stream = File.Create(temporaryPath);
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is string text)
                json.WriteString(key, text);
            else if (value is double number && double.IsFinite(number))
                json.WriteNumber(key, number);
        }
        json.WriteEndObject();
        json.Flush();
        stream.Flush(flushToDisk: true);
    }

    static Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var stream = File.OpenRead(source);
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind is JsonValueKind.Number)
                    values[entry.Name] = entry.Value.GetDouble();
                else if (entry.Value.ValueKind is JsonValueKind.String)
                    values[entry.Name] = entry.Value.ToString();
            }
            return values;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
