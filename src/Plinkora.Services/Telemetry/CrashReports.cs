namespace Plinkora.Services.Telemetry;

/// <summary>The trail of lines and non-fatal exceptions that explains a failure.</summary>
public interface ICrashReports
{
    void Log(string text);

    void LogException(Exception exception);

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);
}

/// <summary>Keeps the trail in a local log.</summary>
sealed class CrashLog(JsonLog log) : ICrashReports
{
    public void Log(string text) => Write("log", "text", text);

    public void LogException(Exception exception) => Write("exception", "text", exception.ToString());

    public void SetUserId(string userId) => log.UserId = userId;

    public void SetCustomKey(string key, string value) => Write("custom_key", key, value);

    void Write(string name, string key, string value) => log.Write(name, [KeyValuePair.Create(key, value)]);
}
