using System.Globalization;

namespace Plinkora.Game.Online.Downloads;

/// <summary>The time in UTC by a time service's clock, carried forward on the device's.</summary>
public static class ServerTime
{
    const string serverTimeKey = "ServerTime_serverTime";
    const string localTimeKey = "ServerTime_localTime";
    const string StoredFormat = "yyyy-MM-dd HH:mm:ss";
    const string ServiceFormat = "yyyy-MM-ddTHH:mm:ss.ffffffzzz";

    /// <summary>The service's time at the last fetch.</summary>
    public static DateTime Time
    {
        get => Stored(serverTimeKey, DateTimeKind.Utc) ?? Clock.UtcNow;
        set => Store(serverTimeKey, value);
    }

    /// <summary>The device's local time at the last fetch.</summary>
    public static DateTime LocalTime
    {
        get => Stored(localTimeKey, DateTimeKind.Local) ?? Clock.Now;
        set => Store(localTimeKey, value);
    }

    public static DateTime UtcNow => Globals.UseServerDateTime ? CalculateUTCNow() : Clock.UtcNow;

    /// <summary>Asks the service, if one is configured. A fetch that fails changes nothing.</summary>
    public static void PopulateServerTime()
    {
        if (DeploymentSettings.Address(Deployment.Hosts.WorldTime, "/api/timezone/utc") is { Length: > 0 } apiURL)
            AssetDownloader.CustomAPICall(apiURL, reply => Log.Guard(nameof(PopulateServerTime), () => Adopt(reply)));
    }

    public static void SetServerTime(DateTime serverTime) => (Time, LocalTime) = (serverTime, Clock.Now);

    static DateTime CalculateUTCNow() => Time + (Clock.Now - LocalTime);

    static void Adopt(AssetDownloader.Response reply)
    {
        if (
            reply.Status == AssetDownloader.Status.Success
            && Parse(Json.Read<TimeData>(reply.DataToString)?.utc_datetime, ServiceFormat) is { } time
        )
            SetServerTime(time);
    }

    static DateTime? Stored(string key, DateTimeKind kind) =>
        Parse(Prefs.GetString(key), StoredFormat) is { } time ? DateTime.SpecifyKind(time, kind) : null;

    static void Store(string key, DateTime time)
    {
        Prefs.SetString(key, time.ToString(StoredFormat, CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    static DateTime? Parse(string? text, string format) =>
        DateTime.TryParseExact(
            text,
            format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time
        )
            ? time
            : null;

    /// <summary>What we need of the service's reply.</summary>
    sealed record TimeData(string? utc_datetime);
}
