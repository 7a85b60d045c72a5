namespace Plinkora.Game.GameScreen.Display;

// What an ordinary merging turn earns: a combo count, praise and diamonds, or else an ad break.
public sealed partial class GameUIManager
{
    const float PraiseLift = 0.6f * Canvas.WorldUnit;
    const float ComboShift = 2 * Canvas.WorldUnit;

    public static int getDiamondsForMerges(int noOfMerges) =>
        noOfMerges switch
        {
            <= 5 => 1,
            6 => 2,
            _ => 3,
        };

    /// <param name="mergeCount">The number of steps in the turn's chain.</param>
    /// <param name="mergedBlock">What the last of them made, if it is still on the board.</param>
    public void OnMergeCompletion(int mergeCount, Block? mergedBlock)
    {
        CheckAndShowDialogsAndAnimation(mergeCount, mergedBlock);
        CountMerges(mergeCount);
    }

    /// <summary>The turn and the quests that it counts toward reach the disk in one write, so that it counts once.</summary>
    void CountMerges(int mergeCount)
    {
        savePlayerProgress(false);
        StartupMergesTracker.instance?.trackStartupMerges();
        DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Merge, mergeCount);
    }

    /// <summary>The height of the block, moved toward the middle when it lies near the top or the bottom.</summary>
    static float getComboPos(Block? block) =>
        block switch
        {
            null => 0,
            _ when block.row >= Globals.boardSize_Rows - 3 => block.WorldPosition.Y + ComboShift,
            { row: < 2 } => block.WorldPosition.Y - ComboShift,
            _ => block.WorldPosition.Y,
        };

    void CheckAndShowDialogsAndAnimation(int mergeCount, Block? mergedBlock)
    {
        var isPopupShown = popups.onMergeCheckAndShowPopup(mergeCount);
        if (!isPopupShown && adBreakTimer.doShowAdbreak && mergeCount >= Globals.adBreakMinMergeCount)
        {
            TakeAdBreak();
            return;
        }

        var isLongChain = mergeCount >= UIGlobals.minMergeCountForAnim;
        var isBigBlock =
            mergedBlock?.ValueExp >= Globals.userProfile.exp - 1 && mergeCount >= UIGlobals.minMergeCountForBigNum;
        var middle = board.getGameboardPositon();
        if (mergeCount >= UIGlobals.minMergeForCombo)
            comboAnimController.ShowComboAnimationNew(getComboPos(mergedBlock), mergeCount, showSideGlow: false);
        if (isLongChain || isBigBlock)
            goodJobAnim.showApriciationText(middle + new Vector2(0, PraiseLift), mergeCount);
        if (isLongChain)
            startStarsUpAnim(mergeCount, mergedBlock?.WorldPosition ?? middle);
    }

    void startStarsUpAnim(int mergeCount, Vector2 startPos)
    {
        if (movingStar.isStarAnimRunning)
            return;
        var reward = getDiamondsForMerges(mergeCount);
        App.giveCurrency(reward, immediate: false);
        movingStar.FlyFromMerge(reward, startPos);
    }
}
