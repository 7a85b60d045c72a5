namespace Plinkora.Game.Board.Core;

// The power-ups that change the current block: delete and undo.
public sealed partial class GameCore
{
    public const float DeleteSeconds = 0.3f;

    const float UndoSeconds = 0.6f;
    const float UndoButtonSeconds = 0.5f;

    /// <summary>So full that a change of the current block may decide whether the game is over.</summary>
    bool IsNearlyFull => Grid.Tiles.Count >= boardRows * (boardCols - 1) - 1;

    /// <summary>Throws the current block into the delete button, and brings in the next.</summary>
    public void onPowerUpDeleteClick(bool isTut)
    {
        if (!inputsEnabled || newBlock is not { } block || !TryBeginPowerUp(PowerUpTypes.DELETE, isTut))
            return;

        block.CancelTweens();
        block.MoveToWorld(Display.btnPowerUpDelete.WorldCenter, DeleteSeconds);
        block.ScaleTo(0, 0.4f);
        this.After(DeleteSeconds, Replace);

        void Replace()
        {
            generateNewBlock();
            EndPowerUp();
            if (isTut)
                StoreLesson(PowerUpTypes.DELETE);
            else
                Display.onPowerUpDeleteAvailed();
            if (IsNearlyFull)
                EvaluateAndMerge();
        }
    }

    public void startPowerUpDeleteTut() => onPowerUpDeleteClick(isTut: true);

    /// <summary>Queues a twin of the highest block, so that the lesson's delete is worth making.</summary>
    public void setSecondBlockExpForDeleteTut()
    {
        if (getMaxBlock() is { } highest)
            secondBlockManager.secondBlock?.SetValue(highest.ValueExp);
    }

    /// <summary>Both docks and their blocks, from back to front.</summary>
    public IEnumerable<Node> getDeleteTutObjects() =>
        new Node?[] { dockRect, secondBlockManager, newBlock }.OfType<Node>();

    /// <summary>Flies the last shot back into the dock, and queues the block that had taken its place.</summary>
    public void onPowerUpUndoClick()
    {
        if (!inputsEnabled || (lastPlacedBlock, newBlock) is not ({ } shot, { } current))
            return;
        if (!TryBeginPowerUp(PowerUpTypes.UNDO))
            return;

        OnPowerUpActs();
        RemoveFromBoard(shot);
        current.CancelTweens();
        setNewBlockRaycast(false);
        current.MoveBy(Canvas.FromWorldUnits(0, -2), UndoSeconds, Ease.OutSine);
        current.FadeTo(0, UndoSeconds / 2);
        shot.SetParent(gameBoardRect, keepWorldPosition: true);
        shot.MoveToWorld(getDockPosition(), UndoSeconds, Ease.OutSine).Then(Redock);

        void Redock()
        {
            secondBlockManager.generateSecondBlock(current.ValueExp);
            returnBlockToPool(current);
            newBlock = shot.Named(newBlockName);
            shot.setCrown(false);
            shot.stopStarsAnimOnBlocks();
            onNewBlockAnimCompleted();
            EndPowerUp();
            // Paid once the block is back, since the board in between holds it nowhere.
            Display.onPowerUpUndoAvailed();
            EvaluateAndMerge();
        }
    }

    public void activateUndoButton(Color color)
    {
        if (Display.btnPowerUpUndo is not { Active: true, Interactable: false } button)
            return;
        button.Icon.CancelTweens();
        button.Icon.ColorTo(color, UndoButtonSeconds);
        SetUndoInteractable(true, fade: true);
    }

    public void deactivateUndoButton()
    {
        if (Display.btnPowerUpUndo.Active)
            SetUndoInteractable(false, fade: true);
    }

    /// <summary>The button's look stays as it is, unless it is to ease into the look of its new state.</summary>
    void SetUndoInteractable(bool interactable, bool fade)
    {
        var face = Display.btnPowerUpUndo.Face;
        var alpha = face.Alpha;
        Display.btnPowerUpUndo.Interactable = interactable;
        face.Alpha = alpha;
        if (fade)
            face.FadeTo(interactable ? 1 : Style.DisabledAlpha, UndoButtonSeconds);
    }
}
