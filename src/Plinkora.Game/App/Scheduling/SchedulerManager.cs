namespace Plinkora.Game.App.Scheduling;

/// <summary>Runs keyed actions after a delay of real time, across scenes. It looks for due ones once a second.</summary>
public sealed class SchedulerManager : Node
{
    sealed record SchedulerEvents(Action action, double intervalInSec, bool repeat, string key)
    {
        /// <summary>The uptime at which the action was added or last ran; the wall clock can be set back.</summary>
        public TimeSpan secCount { get; set; } = Clock.Uptime;

        public bool IsDueAt(TimeSpan now) => (now - secCount).TotalSeconds >= intervalInSec;
    }

    const float waitTime = 1;

    readonly List<SchedulerEvents> schedulerEventsList = [];

    public SchedulerManager() => this.Every(waitTime, RunDueActions);

    public static SchedulerManager instance => Run.Current.Shared<SchedulerManager>();

    /// <summary>Runs the action after the interval in seconds, once or again and again, in place of any with that key.</summary>
    public void addNewEvent(Action action, double interval, bool repeatIt, string key)
    {
        removeEvent(key);
        schedulerEventsList.Add(new(action, interval, repeatIt, key));
    }

    public void removeEvent(string key) => schedulerEventsList.RemoveAll(entry => entry.key == key);

    static void showLogs(string log) => Log.Console($"SchedulerManager: {log}");

    void RunDueActions()
    {
        var now = Clock.Uptime;
        var invokeActionList = schedulerEventsList.FindAll(entry => entry.IsDueAt(now));
        schedulerEventsList.RemoveAll(entry => entry.IsDueAt(now) && !entry.repeat);
        foreach (var entry in invokeActionList)
        {
            entry.secCount = now;
            try
            {
                entry.action();
            }
            catch (Exception error)
            {
                showLogs($"{entry.key}: {error}");
            }
        }
    }
}
