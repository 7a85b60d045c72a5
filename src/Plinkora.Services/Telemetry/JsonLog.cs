using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Plinkora.Services.Telemetry;

/// <summary>
/// A file of one JSON object a line, written in the background. A full file becomes "*.old", replacing the one
/// before. A line that cannot be written is lost: telemetry never disturbs the game.
/// </summary>
sealed partial class JsonLog(string file, TimeProvider clock, ServiceChannel channel)
{
    const long MaxBytes = 2 << 20;
    const int MaxTextLength = 16_000;
    const string Hidden = "***";

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Stamped on every line from now on.</summary>
    public string? UserId { get; set; }

    public void Write<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        JsonObject values = [];
        foreach (var (key, value) in parameters)
            values[key] = SecretName().IsMatch(key) ? Hidden : ToJson(value);
        JsonObject line = new()
        {
            ["time"] = clock.GetLocalNow(),
            ["name"] = name,
            ["params"] = values,
            ["userId"] = UserId,
        };
        channel.Queue(() => Append(line));
    }

    static JsonNode? ToJson(object? value) =>
        value switch
        {
            null => null,
            bool flag => flag,
            int or long => Convert.ToInt64(value),
            float or double or decimal when double.IsFinite(Convert.ToDouble(value)) => Convert.ToDouble(value),
            _ => Scrub($"{value}"),
        };

    static string Scrub(string text) =>
        SecretValue().Replace(text.Length > MaxTextLength ? text[..MaxTextLength] : text, Hidden);

    void Append(JsonObject line)
    {
        var info = new FileInfo(file);
        info.Directory?.Create();
        if (info is { Exists: true, Length: >= MaxBytes })
            File.Move(file, $"{file}.old", overwrite: true);
        File.AppendAllText(file, line.ToJsonString(Readable) + '\n');
    }

    [GeneratedRegex("token|password|secret", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();

    /// <summary>The value of a secret inside an address, a connection string or JSON text.</summary>
    [GeneratedRegex("""(?<=(token|password|secret|[?&]key)(=|":\s?"))[^\s&;"]+""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretValue();
}
