namespace Plinkora.Game.Board.Core;

// From the press, through the aim, to the flight of the shot.
public sealed partial class GameCore
{
    const float FlightSecondsPerRow = 0.035f;

    /// <summary>A pointer that strays this far does not wait for the held block to finish rising.</summary>
    const float LiftSlack = 0.5f * Canvas.WorldUnit;

    static readonly TimeSpan TapRunGap = TimeSpan.FromMinutes(2);

    int currentlyActiveLaneId = -1;
    int screensAtPress;
    bool isPointerDownOnBlock;
    bool isBlockActivationComp;
    Vector2 blockActivationPos;

    /// <summary>The last shot, for as long as it has merged nothing and can be taken back.</summary>
    public Block? lastPlacedBlock { get; private set; }

    bool CanAim => inputsEnabled && pendingWaits == 0 && !isPowerUpActive;
    Vector2 mousePos => Stage.Pointer.Position;
    static int OpenScreens => ScreensManager.instance.stackCount;

    public void onMouseDown()
    {
        screensAtPress = OpenScreens;
        if (!CanAim)
            return;

        var lane = AllowedLaneUnderPointer();
        if (lane >= 0)
            Lesson?.onValidLaneMouseDown();
        UpdateLaneHighlight(lane, isDrag: false);
    }

    /// <summary>A press on the current block picks it up.</summary>
    public void onMouseDownBlock(Block block)
    {
        screensAtPress = OpenScreens;
        if (!CanAim || block != newBlock)
            return;

        if (Lesson is { CurrentState: TutorialState.Step2 } lesson)
            lesson.onMouseDownBlock();
        (isPointerDownOnBlock, isBlockActivationComp, blockActivationPos) = (true, false, mousePos);
        block.activate(mousePos, OnActivationComp);
    }

    public void onMouseDrag()
    {
        if (!CanAim)
            return;

        if (
            isPointerDownOnBlock
            && (isBlockActivationComp || Vector2.Distance(mousePos, blockActivationPos) > LiftSlack)
        )
            OnActivationComp();
        if (AllowedLaneUnderPointer() is var lane && lane != currentlyActiveLaneId)
            UpdateLaneHighlight(lane, isDrag: true);
    }

    public void onMouseUp()
    {
        checkAndUpdateTapCount();
        var lane = AllowedLaneUnderPointer();
        if (lane < 0)
            Lesson?.onInvalidLaneMouseUp();

        // A dialog that opened during the press must not have a shot fired behind it.
        if (
            CanAim
            && OpenScreens <= screensAtPress
            && newBlock is { } block
            && Grid.isPlacementPossible(lane, block.ValueExp)
        )
            Shoot(block, lane);
        else
            StopAiming();
    }

    /// <summary>Ends a press without a shot.</summary>
    public void StopAiming()
    {
        onMouseUpBlock();
        UpdateLaneHighlight(-1, isDrag: false);
    }

    /// <summary>The lift is over, and the held block is wherever the pointer has got to.</summary>
    void OnActivationComp()
    {
        isBlockActivationComp = true;
        newBlock?.setBlockPosition(mousePos);
    }

    void onMouseUpBlock()
    {
        if (isPointerDownOnBlock)
            newBlock?.deactivate(getDockPosition());
        isPointerDownOnBlock = false;
    }

    /// <summary>The lane under the pointer; -1 beside the board, and below the lanes, where the dock is.</summary>
    int GetLaneIdByMousePosition()
    {
        var pointer = boardImage.ToLocal(mousePos);
        return pointer.Y < -layout.LaneHeight / 2 ? -1 : layout.LaneAt(pointer.X);
    }

    int AllowedLaneUnderPointer()
    {
        var lane = GetLaneIdByMousePosition();
        return Lesson?.isLaneValidForTutorialStep(lane) == false ? -1 : lane;
    }

    void UpdateLaneHighlight(int laneId, bool isDrag)
    {
        ClearLaneHighlights();
        currentlyActiveLaneId = laneId;
        var row = Grid.getFirstFreeRowInColumn(laneId);
        if (row < 0 || row == Grid.SpareRow)
        {
            previewBlock.hide();
            return;
        }
        blockLaneObjs[laneId].highlight(row);
        previewBlock.show(getBlockTargetPosition(row, laneId), isDrag);
    }

    void ClearLaneHighlights()
    {
        currentlyActiveLaneId = -1;
        blockLaneObjs.ForEach(lane => lane.clearHighlight());
    }

    void Shoot(Block block, int lane)
    {
        isPointerDownOnBlock = false;
        ClearLaneHighlights();
        previewBlock.fadeout(0.09f);
        placeBlock(block, lane);
        Lesson?.onBlockPlacement();

        // The next block is drawn now, so this shot's merges never change it.
        generateNewBlock();
        GameAnalysisManager.instance.onBlockPlaced();
    }

    void placeBlock(Block block, int lane)
    {
        var row = Grid.getFirstFreeRowInColumn(lane);
        var target = getBlockTargetPosition(row, lane);
        var flightSeconds = Math.Max(Grid.SpareRow - row, 2) * FlightSecondsPerRow;
        Grid.Put(block, row, lane);
        EnqueueChangedBlock(block);
        (lastPlacedBlock, newBlock) = (block, null);
        SetUndoInteractable(false, fade: false);
        SoundController.instance.resetMergeSoundIndex();

        block.setRaycast(false);
        block.SetParent(blocksContainerRect);
        (block.Scale, block.WorldPosition) = (1, target with { Y = getDockPosition().Y });
        block.place(target, newBlockTail, flightSeconds, isMergeable: Grid.blockIsMergeable(block));
        SettleAfter(flightSeconds, onPlacementComp);
    }

    /// <summary>One step of the tutorial holds the merge back while it shows an extra block.</summary>
    void onPlacementComp()
    {
        if (Lesson is not { CurrentState: TutorialState.Step3 } lesson)
            return;

        const float pause = 3.8f;
        lesson.showExtraBlock(pause);
        this.After(0.8f * pause, lesson.onBlockPlacement);
        this.After(0.9f * pause, lesson.hideExtraBlock);
        SettleAfter(pause);
    }

    /// <summary>A shot that has merged, moved or gone cannot be taken back.</summary>
    void ForgetLastPlaced(Block block)
    {
        if (block != lastPlacedBlock)
            return;
        lastPlacedBlock = null;
        deactivateUndoButton();
    }

    static void checkAndUpdateTapCount()
    {
        Globals.tapCount = Clock.Now < Globals.lastTapDt + TapRunGap ? Globals.tapCount + 1 : 1;
        Globals.lastTapDt = Clock.Now;
    }
}
