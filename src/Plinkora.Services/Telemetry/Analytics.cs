namespace Plinkora.Services.Telemetry;

/// <summary>Usage events and facts about the player.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params (string Key, object? Value)[] parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);
}

/// <summary>Keeps the events in a local log.</summary>
sealed class AnalyticsLog(JsonLog log) : IAnalytics
{
    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        log.Write(name, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    public void SetUserId(string userId) => log.UserId = userId;

    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));
}
