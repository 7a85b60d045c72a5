namespace Plinkora.Services.Telemetry;

/// <summary>Marketing events, and the report of where an installation came from.</summary>
public interface IAttribution
{
    /// <summary>The service's own id of this installation.</summary>
    string InstallId { get; }

    /// <summary>Begins tracking; the install's conversion data arrives as JSON text.</summary>
    void Start(Action<Outcome<string>> conversionData);

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IEnumerable<KeyValuePair<string, string>> values);
}

/// <summary>Keeps the events in a local log. No campaign leads to a desktop, so every install is organic.</summary>
sealed class AttributionLog(JsonLog log, string installId, ServiceChannel channel) : IAttribution
{
    public string InstallId => installId;

    public void Start(Action<Outcome<string>> conversionData) =>
        channel.Answer(() => """{"af_status":"Organic"}""", conversionData);

    public void SetCustomerUserId(string userId) => log.UserId = userId;

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, string>> values) => log.Write(name, values);
}
