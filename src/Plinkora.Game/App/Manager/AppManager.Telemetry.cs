namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>Crash-report lines written before the backend was up, each with its time.</summary>
    readonly List<string> crashlyticsPendingLog = [];

    /// <summary>The parameters that nearly every attribution event carries. Keys that a caller adds come after them.</summary>
    public Dictionary<string, string> createAFEvent()
    {
        Dictionary<string, string> parameters = [];
        Log.Guard("CreateAFEvent", () => AttributionParameters.AddTo(parameters));
        return parameters;
    }

    /// <summary>Sends an attribution event with the common parameters, followed by its own.</summary>
    public void SendAttributionEvent(string evt, params (string Key, object? Value)[] own)
    {
        var parameters = createAFEvent();
        foreach (var (key, value) in own)
            parameters[key] = $"{value}";
        Outside.Attribution.SendEvent(evt, parameters);
    }

    /// <summary>Logs an analytics event, as soon as the backend is up, and on request sends it to attribution too.</summary>
    public void logAnalyticsEvents(string evt, bool logAppFlyerEvent) =>
        Log.Guard(
            "logAnalyticsEvents",
            () =>
            {
                if (logAppFlyerEvent)
                    SendAttributionEvent(evt);
                if (Globals.isFirebaseInit)
                    Outside.Analytics.LogEvent(evt);
                else
                    saveFirebaseEvents(evt);
            }
        );

    public void saveFirebaseEvents(string evt) => Globals.firebasePendingEvtList.Add(evt);

    public void logFirebasePendingEvents()
    {
        Globals.firebasePendingEvtList.ForEach(evt => Outside.Analytics.LogEvent(evt));
        Globals.firebasePendingEvtList.Clear();
    }

    public void logOnCrashlytics(string text)
    {
        if (Globals.isFirebaseInit)
            Outside.CrashReports.Log(text);
        else
            crashlyticsPendingLog.Add($"{Clock.Now:M/d/yyyy h:mm:ss tt} {text}");
    }

    /// <summary>Reports a non-fatal exception; one from before the backend is up is dropped.</summary>
    public void logExceptionOnCrashlytics(Exception exception)
    {
        if (Globals.isFirebaseInit)
            Outside.CrashReports.LogException(exception);
    }

    public void logPendingCrashlyticsEvent()
    {
        crashlyticsPendingLog.ForEach(Outside.CrashReports.Log);
        crashlyticsPendingLog.Clear();
    }
}
