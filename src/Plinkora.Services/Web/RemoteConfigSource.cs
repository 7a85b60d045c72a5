using System.Text.Json;

namespace Plinkora.Services.Web;

/// <summary>Texts by key that the operators can change without a new release.</summary>
public interface IRemoteConfig
{
    /// <summary>Fails with an <see cref="InvalidDataException"/> when the source answered with something unusable.</summary>
    void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done);
}

/// <summary>Reads one JSON object from the configured address, or else from the data folder.</summary>
sealed class RemoteConfigSource(RemoteConfigSettings settings, string file, ServiceChannel channel) : IRemoteConfig
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public void Fetch(Action<Outcome<IReadOnlyDictionary<string, string>>> done) =>
        channel.Fetch(() => Parse(ReadText()), Timeout, done);

    string ReadText()
    {
        if (settings.Url.Length == 0)
            return File.Exists(file) ? File.ReadAllText(file) : "{}";
        var reply = HttpWebClient.Download(settings.Url, Timeout);
        return reply.Succeeded ? reply.Text : throw new InvalidDataException($"HTTP {reply.Status}: {reply.Error}");
    }

    // A value that is not a text reads as its JSON, so a list can be written out without escaping.
    static Dictionary<string, string> Parse(string json)
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            return values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The remote configuration is not a JSON object.", error);
        }
    }
}
