namespace Plinkora.Game.GameScreen.Popups;

/// <summary>Decides, after each turn that merged, whether a prompt may interrupt the game.</summary>
public sealed partial class InGamePopupManager : Node
{
    public const string popupControllerMergeDataKey = "PopupControllerMergeDataKey";
    public const string popupControllerTimeDataKey = "PopupControllerTimeDataKey";

    const int LastBeginnerExp = 10;

    readonly GameUIManager display;
    readonly List<PopupControllerMergeData> popupControllerMergeDataList = [];
    readonly List<PopupControllerTimeData> PopupControllerTimeDataList = [];

    /// <summary>The merges still to be played before any prompt may show.</summary>
    int minMergeIntervalCount = 6;
    int currentMergeCount;
    TimeSpan lastDT = Clock.Uptime;

    /// <summary>A prompt is on its way or open.</summary>
    bool isPopupShown;

    public InGamePopupManager(GameUIManager display)
    {
        this.display = display;
        Publish(this);
        AskForRatingFrom(RateUsExp);
    }

    public static InGamePopupManager? instance => Run.Current.Published<InGamePopupManager>();

    /// <summary>The merges that must be played between two prompts.</summary>
    public int minMergeInterval { get; set; }

    /// <summary>The seconds of play still to pass before the first prompt.</summary>
    public double minTimeInterval { get; set; }

    static AppManager App => AppManager.instance;

    IEnumerable<PopupTask> Tasks => PopupControllerTimeDataList.Concat<PopupTask>(popupControllerMergeDataList);

    bool isAnyTaskPending => Tasks.Any(task => task.enableTask);

    /// <summary>Counts a turn, and says whether a prompt is on its way or open.</summary>
    public bool onMergeCheckAndShowPopup(int mergeCount)
    {
        if (!isAnyTaskPending)
            return false;

        var elapsed = (Clock.Uptime - lastDT).TotalSeconds;
        (currentMergeCount, lastDT) = (mergeCount, Clock.Uptime);
        minTimeInterval -= elapsed;
        if (minMergeIntervalCount > 0)
            (isPopupShown, minMergeIntervalCount) = (false, minMergeIntervalCount - mergeCount);
        if (elapsed > 0)
            Advance(PopupControllerTimeDataList, elapsed);
        Advance(popupControllerMergeDataList, mergeCount);
        return isPopupShown;
    }

    /// <summary>Counts, for a beginner, the merges of a turn that ended in a milestone.</summary>
    public void onMilestoneAchievedDialogPop(int mergeCount)
    {
        if (Globals.userProfile.exp <= LastBeginnerExp)
            Advance(popupControllerMergeDataList, mergeCount);
    }

    /// <summary>Adds a task in place of any with its key.</summary>
    public void addTask(PopupControllerMergeData task) => Replace(popupControllerMergeDataList, task);

    public void addTask(PopupControllerTimeData task) => Replace(PopupControllerTimeDataList, task);

    public void setTask(string key, bool status, int target) =>
        Tasks.FirstOrDefault(task => task.key == key)?.Restart(status, target);

    public void onScreenShown()
    {
        isPopupShown = true;
        onAnyPopupShown();
        display.bottomStripBtnClickConfig();
    }

    public void onAnyPopupShown() => minMergeIntervalCount = minMergeInterval;

    public void onScreenPop()
    {
        isPopupShown = false;
        display.onScreenPop();
    }

    protected override void OnResume() => lastDT = Clock.Uptime;

    static void Replace<T>(List<T> tasks, T task)
        where T : PopupTask
    {
        tasks.RemoveAll(other => other.key == task.key);
        tasks.Add(task);
    }

    bool isAnyScreenAllow() => minMergeIntervalCount <= 0 && !isPopupShown && minTimeInterval <= 0;

    /// <summary>Goes over a copy, since a task that fires may add another.</summary>
    void Advance(IEnumerable<PopupTask> tasks, double added)
    {
        foreach (var task in tasks.ToArray())
            task.OnTurn(added, mayFire: isAnyScreenAllow());
    }
}
