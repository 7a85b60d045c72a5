namespace Plinkora.Game.Board.Core;

// A block that is doubled where it stands scores like a merge, and starts a turn around it.
public sealed partial class GameCore
{
    public void onMiniMilestoneDialogPop(bool isDoubleUpAvailed)
    {
        if (isDoubleUpAvailed)
            onDoubleUpOfferAvailed();
        else
            showWinUpdateDialogIfPending();
    }

    /// <summary>Doubles the block that set the milestone.</summary>
    public void onDoubleUpOfferAvailed()
    {
        if (mileStoneBlock is not { } block)
        {
            showWinUpdateDialogIfPending();
            return;
        }

        SoundController.instance.playDoubleupAnimSfx();
        DoubleUp(block, ShowNextGoal);
        if (block.ValueExp >= maxBlockExp)
            DailyQuestManager.instance.updateDailyQuestData(DailyQuestTypes.Block, block.ValueExp);

        void ShowNextGoal()
        {
            if (!expWinUpdateDialogPending)
                Display.showLevelInfoScreen();
        }
    }

    /// <summary>Doubles any block of the board, without the milestone's sound, quest and next goal.</summary>
    public void onBlockDoubleUpOnBoard(Block block)
    {
        DoubleUp(block);
        Display.updateUserCoins();
    }

    void DoubleUp(Block block, Action? onRegrown = null)
    {
        const float shrinkSeconds = 0.5f;
        const float growSeconds = 0.65f;

        // The value changes ahead of the picture, so that a save in between keeps what the player has paid for.
        var exp = block.ValueExp = Exponents.Capped(block.ValueExp + 1);
        checkNUpdateExpWindow(exp, showDialog: true);
        if (exp >= maxBlockExp)
            updateMaxBlockExp(exp);
        ForgetLastPlaced(block);
        EnqueueChangedBlock(block);

        block.Regrow(shrinkSeconds, growSeconds);
        SettleAfter(shrinkSeconds + growSeconds, onRegrown);
        Display.updateUserProgress(Exponents.Score(exp));
    }
}
