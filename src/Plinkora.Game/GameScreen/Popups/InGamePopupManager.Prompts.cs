namespace Plinkora.Game.GameScreen.Popups;

// The prompts themselves: the rating, the push permission and the way to the leaderboard.
public sealed partial class InGamePopupManager
{
    const string RateUsTask = "RateUsShowRepeat";
    const int RateUsMerges = 5;
    const int RateUsExp = 16;

    /// <summary>No rating is asked for this soon after the launch.</summary>
    static readonly TimeSpan RateUsQuietTime = TimeSpan.FromMinutes(5);

    static bool isForcedLBPending => !Globals.isIntrusiveLBActive || Prefs.GetInt(UIGlobals.lbPopupCountKey) <= 0;

    /// <summary>Asks for a rating once the turn's feedback has been seen, if one is due.</summary>
    public void showRateUsDialog()
    {
        if (!App.doShowRatePopUpOnMerge() || App.getRatePopUp() is not { doShow: true } popup)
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

    /// <summary>After a chain, lets the push service ask for its permission; the rating then waits for the next level.</summary>
    public void checkForPush()
    {
        if (currentMergeCount < UIGlobals.minMergeForCombo || !PushNotificationsManager.instance.checkForNotification())
            return;
        if (Globals.userProfile.exp >= RateUsExp)
            AskForRatingFrom(Globals.userProfile.exp + 1);
    }

    public void startForcedLBTutorial() => display.Add(new LeaderboardLesson(display, showForcedLBSecreen));

    /// <summary>Takes the player's answer to being shown the way to the leaderboard. It is asked only once.</summary>
    public void showForcedLBSecreen(bool show)
    {
        if (!isForcedLBPending)
            return;
        App.setLBPopupStatus(true);
        if (!show)
        {
            App.logAnalyticsEvents("ForcedLB_Skip", true);
            return;
        }

        onScreenShown();
        ForcedLeaderboard.Open(display.btnLeaderboard, onScreenPop);
        if (Globals.userProfile.exp == Exponents.FirstCrowned)
            App.logAnalyticsEvents("ForcedLB_512", true);
    }

    void AskForRatingFrom(int exp) =>
        addTask(new PopupControllerMergeData(RateUsTask, repeat: true, RateUsMerges, exp, showRateUsDialogRepeat));

    void showRateUsDialogRepeat()
    {
        if (Clock.Uptime >= RateUsQuietTime)
            showRateUsDialog();
    }

    /// <summary>A long chain is left time for its praise.</summary>
    float getDelayTime() => currentMergeCount >= UIGlobals.minMergeCountForAnim ? 2.1f : 0.6f;
}
