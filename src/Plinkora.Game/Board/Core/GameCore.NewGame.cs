namespace Plinkora.Game.Board.Core;

// The start of a game: from the player's level, or from the end of the tutorial.
public sealed partial class GameCore
{
    bool waitingForNewBlockSelection;

    /// <summary>Starts over, and asks the game screen for the block to start with.</summary>
    public void startNewGame()
    {
        resetGameParams();
        generateNewBlock(Exponents.Lowest, ignoreSecondBlock: true);
        secondBlockManager.generateSecondBlock(Exponents.Lowest);
        waitingForNewBlockSelection = true;
        Display.onNewGameStart();
    }

    /// <summary>Sets the block to start with and draws the one after it. The new game is stored as it is shown.</summary>
    public void onNewBlockSelectionAtStartup(int exp) =>
        StoreWithDocks(() =>
        {
            waitingForNewBlockSelection = false;
            exp = Math.Clamp(exp, Exponents.Lowest, Exponents.Infinity);
            if (exp >= maxBlockExp)
            {
                checkNUpdateExpWindow(exp, showDialog: false);
                updateMaxBlockExp(exp);
            }

            if (newBlock is null)
                generateNewBlock(exp, ignoreSecondBlock: false);
            else
                newBlock.SetValue(exp);
            MatchAimToNewBlock();
            AppManager.instance.setMilestoneCompleted(exp);
            secondBlockManager.generateSecondBlock(getNewBlockValueExponent());
        });

    /// <summary>
    /// Readies the first real game on the lesson's board while the lesson's last words still cover it: the window from
    /// its start, and a 4 waiting in the second dock, which stays hidden until the hand-over.
    /// </summary>
    public void PrepareFirstGame()
    {
        resetGameParams();
        secondBlockManager.generateSecondBlock(2);
    }

    /// <summary>Hands the game that the lesson readied over to the player.</summary>
    public void onTutorialFinished()
    {
        AppManager.instance.setGameCoreAbTest();
        secondBlockManager.onTutorialFinished();
        ShowBanner();
    }

    /// <summary>Fills the free cells of the top row with 2, 4, 8 and 16 in turn, and puts a 2 into the dock.</summary>
    public void generatePreLoadedBlocks()
    {
        var freeCols = Enumerable.Range(0, boardCols).Where(col => Grid[0, col] is null).ToList();
        foreach (var (index, col) in freeCols.Index())
            generateBlockAt(index % 4 + 1, 0, col);
        generateNewBlock(Exponents.Lowest, ignoreSecondBlock: false);
    }

    void resetGameParams()
    {
        ResetWindow();
        updateMaxBlockExp(Exponents.Lowest);
        (mileStoneBlock, expWinUpdateDialogPending) = (null, false);
    }
}
