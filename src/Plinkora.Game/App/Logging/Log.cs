namespace Plinkora.Game.App.Logging;

/// <summary>Writes to the run's log. Main thread only; never throws.</summary>
public static class Log
{
    public static void General(string text) => DebugLogManager.Instance.log(text, LogType.General);

    public static void Flow(string text) => DebugLogManager.Instance.log(text, LogType.Flow);

    public static void Critical(string text) => DebugLogManager.Instance.log(text, LogType.Critical);

    public static void Database(string text) => DebugLogManager.Instance.log(text, LogType.DB);

    /// <summary>A line for the console, which only developers see.</summary>
    public static void Console(string text) => DebugLogManager.Instance.WriteToConsole(text);

    /// <summary>Reports a failed operation: its name, then the exception.</summary>
    public static void Failure(string operation, Exception error)
    {
        Critical(operation);
        DebugLogManager.Instance.logException(error, LogType.Critical);
    }

    /// <summary>Runs an operation whose failure is reported and goes no further; true when it ran to its end.</summary>
    public static bool Guard(string operation, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Failure(operation, error);
            return false;
        }
    }

    /// <summary>The operation's result or, when it fails, the fallback; the failure is reported.</summary>
    public static T Guard<T>(string operation, Func<T> compute, T fallback)
    {
        var result = fallback;
        Guard(operation, () => result = compute());
        return result;
    }
}
