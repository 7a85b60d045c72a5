using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plinkora.Engine.Storage;

/// <summary>The preferences on disk: replaced atomically, with the previous good file to fall back on.</summary>
sealed class PreferenceFile(string path, PreferenceShape shape)
{
    // Many values are JSON themselves, and the default escaping would spell each of their quotes as \u0022.
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The store never writes a key twice, so a file that does cannot say which of its values is the player's.
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // The writer takes a text of at most about 166 million characters in one piece, and a key only in one piece.
    const int TextPiece = 1 << 20;
    const int LongestKey = 166_666_666;

    readonly string previousPath = path + ".previous";
    readonly string temporaryPath = path + ".tmp";

    // The next write sets aside a file that was not read as good, rather than keep it as the previous one.
    bool currentDamaged;
    bool previousDamaged;

    /// <summary>Whether the file has to be written again, because it was missing or damaged.</summary>
    public bool Recovered { get; private set; }

    /// <summary>Whether a damaged file left nothing good to carry on from.</summary>
    public bool WasLost { get; private set; }

    /// <summary>Whether the file was damaged, and the previous one stands in for it.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>What the previous file held when the store was read; none when there was no readable one.</summary>
    public IReadOnlyDictionary<string, object>? Previous { get; private set; }

    public Dictionary<string, object> Read()
    {
        var previous = TryRead(previousPath);
        // Whatever stands under either name and is not a file that the store wrote, a folder even, is damaged.
        previousDamaged = previous is null && Path.Exists(previousPath);
        Previous = previous;
        if (TryRead(path) is { } current && (previous is null || !shape.LacksWhatWasThere(current, previous)))
        {
            currentDamaged = current.Values.Any(value => value is DamagedValue);
            return current;
        }

        currentDamaged = Path.Exists(path);
        var standsIn = previous is not null && shape.HoldsWhatEveryLaunchWrites(previous);
        Recovered = currentDamaged || previous is not null;
        WasRestored = currentDamaged && standsIn;
        WasLost = (currentDamaged || previousDamaged) && !standsIn;
        return previous is null ? [] : new(previous);
    }

    public void ForgetPrevious() => Previous = null;

    /// <summary>The file as it was read holds damage: the next write sets it aside instead of keeping it.</summary>
    public void SetAsideAtNextWrite() => currentDamaged = true;

    /// <param name="keepPrevious">
    /// Whether the file on disk becomes the previous one. Without it, there is no previous one until the next write.
    /// </param>
    public void Write(IEnumerable<KeyValuePair<string, object>> values, bool keepPrevious = true)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            WriteTemporary(values);
            if (previousDamaged && Path.Exists(previousPath))
                UnreadableFile.SetAside(previousPath);
            previousDamaged = false;
            if (!keepPrevious)
                File.Delete(previousPath);

            // A damaged file goes aside in the same rename that puts the new one in its place, so that neither a kill
            // nor the next write can leave the folder without a current file or with the damaged one as the previous.
            if (currentDamaged && Directory.Exists(path))
                UnreadableFile.SetAside(path);
            if (currentDamaged && File.Exists(path))
                File.Replace(temporaryPath, path, UnreadableFile.FreeName(path));
            else if (keepPrevious && File.Exists(path))
                File.Replace(temporaryPath, path, previousPath);
            else
                File.Move(temporaryPath, path, overwrite: true);
            currentDamaged = false;
        }
        catch
        {
            Discard(temporaryPath);
            throw;
        }
    }

    void WriteTemporary(IEnumerable<KeyValuePair<string, object>> values)
    {
        using var stream = File.Create(temporaryPath);
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is string text)
                WriteText(json, key, text);
            else if (value is double number && double.IsFinite(number))
                json.WriteNumber(key, number);
        }
        json.WriteEndObject();
        json.Flush();
        stream.Flush(flushToDisk: true);
    }

    static void WriteText(Utf8JsonWriter json, string key, string text)
    {
        json.WritePropertyName(key);
        for (var start = 0; ; start += TextPiece)
        {
            var end = Math.Min(start + TextPiece, text.Length);
            json.WriteStringValueSegment(text.AsSpan(start..end), isFinalSegment: end == text.Length);
            if (end == text.Length)
                return;
            json.Flush();
        }
    }

    /// <summary>
    /// The values of a file that the store can have written, with a <see cref="DamagedValue"/> under each key whose
    /// value it cannot hold; none when the file cannot be read as such a store at all.
    /// </summary>
    Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var stream = File.OpenRead(source);
            using var document = JsonDocument.Parse(stream, Strict);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Name.Length > LongestKey)
                    return null;
                values[entry.Name] =
                    ValueOf(entry.Value) is { } value && shape.Fits(entry.Name, value)
                        ? value
                        : new DamagedValue(entry.Value.GetRawText());
            }
            return values;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A text, or a number that the store can write; none for anything else.</summary>
    static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => null,
        };

    static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
