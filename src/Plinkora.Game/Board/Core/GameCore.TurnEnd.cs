namespace Plinkora.Game.Board.Core;

// The end of a turn: crowns, game over, and the one follow-up that the game screen gets.
public sealed partial class GameCore
{
    const int BlocksForCombo = 4;
    const int AlertBelowEmptyCells = 5;
    const int AlertSoundBelowEmptyCells = 3;
    const int SecondChanceBlocks = 15;

    Block? mileStoneBlock;
    bool milestoneDialogPending;

    /// <summary>The highest exponent of this game.</summary>
    public int maxBlockExp { get; private set; } = Exponents.Lowest;

    public bool gameOver { get; private set; }

    public int getBoardFillValue() => Grid.Tiles.Count;

    public int getFillPercentage() => Grid.FillPercentage;

    public void updateMaxBlockExp(int exp)
    {
        maxBlockExp = exp;
        Display.onMaxBlockExpUpdate(exp);
        updateCrownOnBlocks();
    }

    public void checkAndShowStarsOnMaxBlock(Block block)
    {
        var isCrowned = block.ValueExp >= maxBlockExp && maxBlockExp >= Exponents.FirstCrowned;
        block.setCrown(isCrowned);
        if (!isCrowned)
        {
            block.stopStarsAnimOnBlocks();
            return;
        }

        // The crown reaches into the cell above.
        block.BringToFront();
        block.setupStarsOnMergeComp(isCombo: false);
    }

    /// <summary>Lets a lost game go on without its lowest blocks.</summary>
    public void onSecondChanceAvailed()
    {
        gameOver = false;
        ShrinkOffBoard(Grid.Tiles.OrderBy(block => block.ValueExp).Take(SecondChanceBlocks));
    }

    /// <summary>Empties the blocks' cells at once, and settles the board when they have shrunk away.</summary>
    void ShrinkOffBoard(IEnumerable<Block> blocks)
    {
        foreach (var block in blocks)
        {
            RemoveFromBoard(block);
            block.eliminate();
        }
        SettleAfter(Block.ShrinkSeconds);
    }

    void onMergeCycleCompletion()
    {
        var (steps, isCombo) = (mergeCount, totalMergedBlocks >= BlocksForCombo);
        var newMergedBlock = lastMergeAnchorBlocks.LastOrDefault();
        (mergeCount, totalMergedBlocks, isMergeCycleRunning) = (0, 0, false);
        foreach (var block in lastMergeAnchorBlocks)
            block.setupStarsOnMergeComp(isCombo);
        lastMergeAnchorBlocks.Clear();
        updateCrownOnBlocks();
        if (lastPlacedBlock is not null)
            activateUndoButton(lastPlacedBlock.blockTheme.bgColor);

        AppManager.instance.onMergeCycleComplete(steps);
        GameAnalysisManager.instance.onMerge(steps);
        gameOver = newBlock is not null && Grid.isGameOver(newBlock.ValueExp);
        RefreshMidTurnSave();
        FollowUp(steps, newMergedBlock);
        EnableInputsWhenIdle();
        Display.updateAlertOutline(doShowAlertOutline());
    }

    /// <summary>Whether the board is short of room. Also decides whether the alert may sound.</summary>
    bool doShowAlertOutline()
    {
        UIGlobals.doPlayBoardFillAlertSound = Grid.EmptyPlayableCells < AlertSoundBelowEmptyCells;
        return Grid.EmptyPlayableCells < AlertBelowEmptyCells;
    }

    /// <summary>Only the first follow-up that is due runs. The others stay owed.</summary>
    void FollowUp(int steps, Block? newMergedBlock)
    {
        if (gameOver)
        {
            WithdrawOverlay();
            Display.OnGameOver();
        }
        else if (milestoneDialogPending && mileStoneBlock is { ValueExp: var exp })
        {
            milestoneDialogPending = false;
            Display.OnMilestoneAchieved(expWinUpdateDialogPending, exp, steps, newMergedBlock);
        }
        else if (expWinUpdateDialogPending)
        {
            showWinUpdateDialogIfPending();
        }
        else if (isEliminationEventPending)
        {
            isEliminationEventPending = false;
            Display.showLevelInfoScreen();
        }
        else if (steps > 0)
        {
            Display.OnMergeCompletion(steps, newMergedBlock);
        }
    }

    void updateCrownOnBlocks() => Grid.Tiles.ForEach(checkAndShowStarsOnMaxBlock);
}
