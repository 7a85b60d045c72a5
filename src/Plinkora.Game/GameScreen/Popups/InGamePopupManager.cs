namespace Plinkora.Game.GameScreen.Popups;

/// <summary>Decides, after each turn that merged, whether a prompt may interrupt the game.</summary>
public sealed class InGamePopupManager : Node
{
    public const string popupControllerMergeDataKey = "PopupControllerMergeDataKey";
    public const string popupControllerTimeDataKey = "PopupControllerTimeDataKey";

    const string RateUsTask = "RateUsShowRepeat";
    const int RateUsMerges = 5;
    const int RateUsExp = 16;

    /// <summary>No rating is asked for this soon after the launch.</summary>
    static readonly TimeSpan RateUsQuietTime = TimeSpan.FromMinutes(5);

    readonly GameUIManager display;
    readonly List<PopupControllerMergeData> popupControllerMergeDataList = [];

    /// <summary>The merges still to be played in this scene before any prompt may show.</summary>
    int minMergeIntervalCount = 6;
    int currentMergeCount;

    /// <summary>A prompt is on its way or open.</summary>
    bool isPopupShown;

    public InGamePopupManager(GameUIManager display)
    {
        this.display = display;
        Publish(this);
        AskForRatingFrom(RateUsExp);
    }

    public static InGamePopupManager? instance => Run.Current.Published<InGamePopupManager>();

    static AppManager App => AppManager.instance;

    /// <summary>Counts a turn, and says whether a prompt is on its way or open.</summary>
    public bool onMergeCheckAndShowPopup(int mergeCount)
    {
        currentMergeCount = mergeCount;
        minMergeIntervalCount = Math.Max(minMergeIntervalCount - mergeCount, 0);
        foreach (var task in popupControllerMergeDataList)
            task.OnTurn(mergeCount, mayFire: minMergeIntervalCount == 0 && !isPopupShown);
        return isPopupShown;
    }

    /// <summary>Adds a task in place of any with its key.</summary>
    public void addTask(PopupControllerMergeData task)
    {
        popupControllerMergeDataList.RemoveAll(other => other.key == task.key);
        popupControllerMergeDataList.Add(task);
    }

    public void setTask(string key, bool status, int target) =>
        popupControllerMergeDataList.Find(task => task.key == key)?.Restart(status, target);

    /// <summary>After a chain, lets the push service ask for its permission; the rating then waits for the next level.</summary>
    public void checkForPush()
    {
        if (currentMergeCount < UIGlobals.minMergeForCombo || !PushNotificationsManager.instance.checkForNotification())
            return;
        if (Globals.userProfile.exp >= RateUsExp)
            AskForRatingFrom(Globals.userProfile.exp + 1);
    }

    /// <summary>Takes the player's answer to being shown the way to the leaderboard. It is asked only once.</summary>
    public void showForcedLBSecreen(bool show)
    {
        if (Globals.isIntrusiveLBActive && Prefs.GetInt(UIGlobals.lbPopupCountKey) > 0)
            return;
        App.setLBPopupStatus(true);
        if (!show)
        {
            App.logAnalyticsEvents("ForcedLB_Skip", true);
            return;
        }

        onScreenShown();
        ScreensManager.instance.pushScreen(
            ScreenType.LeaderBoard,
            new LeaderboardData
            {
                runAnim = true,
                startPos = display.btnLeaderboard.WorldPosition,
                onPop = onScreenPop,
                startParticles = showParticlesAnim,
            }
        );
        App.logAnalyticsEvents("ForcedLB", true);
        if (Globals.userProfile.exp == Exponents.FirstCrowned)
            App.logAnalyticsEvents("ForcedLB_512", true);
    }

    void AskForRatingFrom(int exp) => addTask(new(RateUsTask, repeat: true, RateUsMerges, exp, showRateUsDialogRepeat));

    void onScreenShown()
    {
        isPopupShown = true;
        display.bottomStripBtnClickConfig();
    }

    void onScreenPop()
    {
        isPopupShown = false;
        display.onScreenPop();
    }

    void showRateUsDialogRepeat()
    {
        if (!App.doShowRatePopUpOnMerge() || Clock.Uptime < RateUsQuietTime)
            return;
        if (App.getRatePopUp() is not { doShow: true } popup)
            return;

        var storeReview = InAppReviewAndroid.instance;
        storeReview?.initFlow();
        onScreenShown();
        var request = new ReviewUsScreenData
        {
            onPop = onScreenPop,
            isNative = storeReview is not null,
            popupObj = popup,
        };
        this.After(getDelayTime(), () => ScreensManager.instance.pushScreen(ScreenType.ReviewUsScreen, request));
    }

    /// <summary>A long chain is left time for its praise.</summary>
    float getDelayTime() => currentMergeCount >= UIGlobals.minMergeCountForAnim ? 2.1f : 0.6f;

    void showParticlesAnim()
    {
        var button = display.btnLeaderboard;
        var particles = button.Add(Sparkles.Twinkle(button.Width));
        particles.Play();
        particles.After(5, particles.Destroy);
        button.ScaleTo(1.4f, 1.2f, Ease.Punch);
    }
}
