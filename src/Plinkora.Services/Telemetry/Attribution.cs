namespace Plinkora.Services.Telemetry;

/// <summary>Marketing events, and the report of where an installation came from.</summary>
public interface IAttribution
{
    /// <summary>The service's own id of this installation.</summary>
    string InstallId { get; }

    /// <summary>The service's own log also takes the reports that it hands over.</summary>
    bool IsVerbose { get; set; }

    /// <summary>Begins tracking; the install's conversion data arrives as JSON text.</summary>
    void Start(Action<Outcome<string>> conversionData);

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IEnumerable<KeyValuePair<string, string>> values);

    void LogAdRevenue(
        string network,
        string mediation,
        string currency,
        double revenue,
        (string Key, string Value) extra
    );

    /// <summary>Writes to the service's own log.</summary>
    void LogError(string operation, string error);
}

/// <summary>Keeps the events in a local log. No campaign leads to a desktop, so every install is organic.</summary>
sealed class AttributionLog(JsonLog log, string installId, ServiceChannel channel) : IAttribution
{
    const string ConversionData = """{"af_status":"Organic"}""";

    public string InstallId => installId;

    public bool IsVerbose { get; set; }

    public void Start(Action<Outcome<string>> conversionData) =>
        channel.Answer(
            () => ConversionData,
            report =>
            {
                if (IsVerbose && report.Succeeded)
                    SendEvent("conversion_data", [new("data", report.Value)]);
                conversionData(report);
            }
        );

    public void SetCustomerUserId(string userId) => log.UserId = userId;

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, string>> values) => log.Write(name, values);

    public void LogAdRevenue(
        string network,
        string mediation,
        string currency,
        double revenue,
        (string Key, string Value) extra
    ) =>
        log.Write<object>(
            "ad_revenue",
            [
                new("network", network),
                new("mediation", mediation),
                new("currency", currency),
                new("revenue", revenue),
                new(extra.Key, extra.Value),
            ]
        );

    public void LogError(string operation, string error) => SendEvent(operation, [new("error", error)]);
}
