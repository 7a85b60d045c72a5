using System.Text.Json;

namespace Plinkora.Services.Web;

/// <summary>Finds out where the player is.</summary>
public interface ICountryLookup
{
    /// <summary>Answers with a JSON object of "country" (its English name) and "regionName", as far as known.</summary>
    void Locate(Action<WebReply> done);
}

/// <summary>Asks the geolocation service when one is configured; else answers with the stated or the system's country.</summary>
sealed class CountryLookup(GeolocationSettings settings, string systemCountry, ServiceChannel channel) : ICountryLookup
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    public void Locate(Action<WebReply> done) =>
        channel.Fetch<WebReply>(
            settings.Host.Length > 0 ? AskService : AnswerLocally,
            Timeout,
            end => done(WebReply.From(end))
        );

    WebReply AskService() =>
        HttpWebClient.Download(
            DeploymentSettings.Address(settings.Host, $"/json/?key={Uri.EscapeDataString(settings.ApiKey)}"),
            Timeout
        );

    WebReply AnswerLocally()
    {
        var country = settings.Country.Length > 0 ? settings.Country : systemCountry;
        return new(200, JsonSerializer.SerializeToUtf8Bytes(new { country, regionName = settings.Region }));
    }
}
