namespace Plinkora.Game.Board.Core;

// The window of values for new blocks, and the removal of those that it leaves behind.
public sealed partial class GameCore
{
    const float EliminationSeconds = 28f / 60;

    ValueWindow window;
    bool isEliminationEventPending;

    public int winSize { get; private set; }
    public int winMin => window.Min;
    public int winMax => window.Max;

    /// <summary>The window has moved, and the player has yet to be told.</summary>
    public bool expWinUpdateDialogPending { get; private set; }

    public void showWinUpdateDialogIfPending()
    {
        if (!expWinUpdateDialogPending)
            return;
        expWinUpdateDialogPending = false;
        Display.OnExpWindowUpdate(winMin - 1, winMax);
    }

    /// <summary>The player has seen the new window, so the blocks below it go.</summary>
    public void onWinExpWinPop()
    {
        isEliminationEventPending = true;
        checkAndRemoveoutOfWinBlocks();
    }

    /// <summary>Removes every block up to an exponent from the board and the docks, then settles the board.</summary>
    public void removeEliminatedBlocks(int eliminatedExp)
    {
        var doomed = Grid.Tiles.FindAll(block => block.ValueExp <= eliminatedExp);
        doomed.ForEach(Shatter);
        if (doomed.Count > 0)
        {
            SoundController.instance.playBlockEliminationSfx();
            SettleAfter(EliminationSeconds);
        }

        // The turn waits for the replacement, on which it has to judge whether the game is over.
        if (newBlock?.ValueExp <= eliminatedExp)
        {
            StopAiming();
            newBlock.ShrinkAway();
            SettleAfter(Block.ShrinkSeconds, () => StoreWithDocks(generateNewBlock));
        }
        if (secondBlockManager.getSecondBlockExp(whenEmpty: 0) <= eliminatedExp)
            StoreWithDocks(() => secondBlockManager.generateSecondBlock(getNewBlockValueExponent()));
        onEliminationCompletion();
    }

    /// <summary>Takes a block off the board at once, and bursts it.</summary>
    public void Shatter(Block block)
    {
        RemoveFromBoard(block);
        blockEliminationAnimController.sprite_runBlockDestroyAnim(block, returnBlockToPool);
    }

    /// <summary>Starts a turn on a board from which blocks have gone.</summary>
    public void onEliminationCompletion()
    {
        HoldTurn();
        MoveAffectedBlocks();
    }

    void checkAndRemoveoutOfWinBlocks() => removeEliminatedBlocks(winMin - 1);

    void ResetWindow()
    {
        complexity.updatePiecesProbabs();
        winSize = complexity.getWinSize();
        window = ValueWindow.Opening(winSize);
    }

    /// <summary>Moves the window up if a block of this exponent is too far ahead of it.</summary>
    void checkNUpdateExpWindow(int newVal, bool showDialog)
    {
        var moved = window.Following(newVal, winSize);
        if (moved != window)
            (window, expWinUpdateDialogPending) = (moved, showDialog);
    }
}
