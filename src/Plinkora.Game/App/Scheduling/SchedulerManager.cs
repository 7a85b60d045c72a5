namespace Plinkora.Game.App.Scheduling;

/// <summary>Runs keyed actions after a delay of real time, across scenes. It looks for due ones once a second.</summary>
public sealed class SchedulerManager : Node
{
    sealed record SchedulerEvents(string Key, Action Action, TimeSpan Interval, bool Repeat)
    {
        public TimeSpan Due { get; set; } = Clock.Uptime + Interval;
    }

    readonly List<SchedulerEvents> pending = [];

    public SchedulerManager() => this.Every(1, RunDueActions);

    public static SchedulerManager instance => Run.Current.Shared<SchedulerManager>();

    /// <summary>Runs the action after the interval in seconds, once or again and again, in place of any with that key.</summary>
    public void addNewEvent(Action action, double interval, bool repeatIt, string key)
    {
        removeEvent(key);
        pending.Add(new(key, action, TimeSpan.FromSeconds(interval), repeatIt));
    }

    public void removeEvent(string key) => pending.RemoveAll(entry => entry.Key == key);

    void RunDueActions()
    {
        var now = Clock.Uptime;
        var due = pending.FindAll(entry => entry.Due <= now);
        pending.RemoveAll(entry => entry.Due <= now && !entry.Repeat);
        foreach (var entry in due)
        {
            entry.Due = now + entry.Interval;
            try
            {
                entry.Action();
            }
            catch (Exception error)
            {
                Log.Console($"SchedulerManager: {entry.Key}: {error}");
            }
        }
    }
}
