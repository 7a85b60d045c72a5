namespace Plinkora.Game.App.Logging;

/// <summary>Where a log line goes: <see cref="Flow"/> and <see cref="Critical"/> reach the crash reporter too.</summary>
public enum LogType
{
    General,
    Flow,
    Critical,
    DB,
}

/// <summary>Routes log lines to the crash reporter and the developer's console. <see cref="Log"/> is its short form.</summary>
public sealed class DebugLogManager
{
    public static DebugLogManager Instance => Run.Current.Shared<DebugLogManager>();

    /// <summary>A developer has been seen in this run. The console then stays on, whoever signs in next.</summary>
    public bool ConsoleEnabled { get; set; }

    public void log(string str, LogType type) => Route(str, type, app => app.logOnCrashlytics(str));

    public void logException(Exception ex, LogType type) => Route(ex, type, app => app.logExceptionOnCrashlytics(ex));

    public void WriteToConsole(object line)
    {
        if (ConsoleEnabled || UIGlobals.isDeveloperUser)
            Host.WriteToConsole($"{line}");
    }

    void Route(object line, LogType type, Action<AppManager> report)
    {
        try
        {
            if (type is LogType.Flow or LogType.Critical)
                report(AppManager.instance);
            if (UIGlobals.isDeveloperUser)
                WriteToConsole(line);
        }
        catch (Exception error)
        {
            WriteToConsole(error);
        }
    }
}
