namespace Plinkora.Game.Board.Core;

public sealed partial class GameCore
{
    /// <summary>Hands a click on a board block to the overlay of the running power-up.</summary>
    public void onBlockClick(Block block) { }

    public void activateUndoButton(Color color) { }

    public void deactivateUndoButton() { }

    /// <summary>Makes the undo button unusable at once, without a fade.</summary>
    void SuspendUndoButton() { }

    public void onPowerUpDestroyClick() { }

    public void onPowerUpSwapClick() { }

    public void onPowerUpUndoClick() { }

    public void onPowerUpBlock2xClick() { }

    public void onPowerUpBlockMissileClick() { }

    public void onPowerUpBombClick() { }

    public void onPowerUpArrowClick() { }

    public void onPowerUpDeleteClick(bool isTut) { }
}
