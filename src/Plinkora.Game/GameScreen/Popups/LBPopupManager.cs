namespace Plinkora.Game.GameScreen.Popups;

/// <summary>
/// Points the player to the leaderboard after a dozen merges, apart from <see cref="InGamePopupManager"/> and its
/// pauses. The game screen has none at present.
/// </summary>
public sealed class LBPopupManager
{
    const int mergeCount_Limit = 12;

    readonly GameUIManager display;
    int mergeCount;

    public LBPopupManager(GameUIManager display)
    {
        this.display = display;
        UIGlobals.lbPopupPending = AppManager.instance.isForcedLBDisplayPending();
    }

    /// <summary>The rows that have been fetched. Nobody is led to a leaderboard that has none.</summary>
    public IReadOnlyList<LeaderBoard>? leaderBoardList { get; set; }

    /// <summary>Counts a turn's merges, and says whether the way to the leaderboard is now being shown.</summary>
    public bool checkAndShowLbPopup(int merges)
    {
        mergeCount += merges;
        if (!UIGlobals.lbPopupPending || leaderBoardList is null || mergeCount < mergeCount_Limit)
            return false;
        display.Add(new LeaderboardLesson(display, OnAnswer));
        return true;
    }

    public void showLB()
    {
        (mergeCount, UIGlobals.lbPopupPending) = (0, false);
        AppManager.instance.setLBPopupStatus(false);
        display.bottomStripBtnClickConfig();
        ForcedLeaderboard.Open(display.btnLeaderboard, display.onScreenPop);
    }

    void OnAnswer(bool show)
    {
        mergeCount = 0;
        if (show)
            showLB();
    }
}
