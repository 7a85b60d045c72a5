/*
 * Collects two clicked blocks and trades their cells. The first click only marks its block; the
 * second locks the overlay, and after its bounce the grid is changed at once while the pictures
 * glide to match. When they have landed, the overlay closes and passes the picks to the board. In
 * a lesson, clicks are limited to the twin first and then to the block beside it.
 */
namespace Plinkora.Game.Board.PowerUps;

/// <summary>The swap's overlay: the player picks two blocks, which spin into each other's cells.</summary>
public sealed class PowerUpSwap : PowerUpOverlay
{
    public const float GlideSeconds = 40 * Motion.Frame;

    const float BounceSeconds = 16 * Motion.Frame;

    readonly List<Block> selectedBlocks = [];
    readonly SwapIcon swapIcon = new();
    readonly Node tutArrows = new Node().With(new Image(Art.SwapArrows).Inset(34));
    readonly SwapTutHandAnimationController handMoveController = new();

    public PowerUpSwap(GameCore board, BoardLayout layout)
        : base(board, layout, "SWAP", Style.Green) => Front.With(swapIcon, tutArrows, handMoveController);

    public override void onBlockClick(Block clickedBlock)
    {
        SoundController.instance.playClickEffects();
        // If the first pick has left the grid since its click, it is forgotten and this click
        // counts as the first.
        if (selectedBlocks is [var first] && !board.Grid.Holds(first))
        {
            selectedBlocks.Clear();
            ClearFrames();
        }
        selectedBlocks.Add(clickedBlock);
        // A block that is already picked takes no second click, so the two picks are different
        // blocks.
        clickedBlock.setRaycast(false);
        DrawFrameAround(clickedBlock);
        handMoveController.stopHandAnimation();
        var bounce = bounceBlock(clickedBlock);

        if (selectedBlocks is [var block1, var block2])
        {
            Commit();
            board.disableInputs();
            tutArrows.Active = false;
            bounce.Then(() => onSecondBlockBounceComp(block1, block2));
            return;
        }
        Hint = "Now tap the block to swap it with";
        if (isTut)
            setTargetBlockAndHandAnim(tutrBlocks[1], handMoveController.KeepTapping);
    }

    public override void deactivatePowerUpScreen(bool isPowerUpUsed)
    {
        setInactiveState();
        // The picks outlive the closing because the board receives this very list; the next
        // opening empties it.
        board.onPowerUpSwapClosed(isPowerUpUsed, selectedBlocks, isTut);
    }

    protected override Block[] getTutBlocks(Block highest) => PlantTwin(highest, inColumn: false, board.winMin + 1);

    protected override void OnOpen()
    {
        Hint = isTut ? "Tap the twin to move it closer" : "Tap two blocks to swap them";
        selectedBlocks.Clear();
        handMoveController.stopHandAnimation();
        swapIcon.Position = EmblemPosition;
        swapIcon.runSwapIconAnim();
        tutArrows.Active = isTut;
        if (tutrBlocks is not [var twin, var between, var highest])
            return;

        var pitch = board.distanceBwBlocks;
        tutArrows.Sized(pitch * 1.2f, pitch).ScaleXY = Vector2.Zero;
        tutArrows.Position = (twin.WorldPosition + between.WorldPosition) / 2 + new Vector2(0, pitch * 0.8f);
        // A width of -1 mirrors the arrows: with the twin in column 0 and the highest block in
        // column 2, they are flipped.
        tutArrows.Wait(HandDelay).ScaleTo(new Vector2(highest.col < twin.col ? 1 : -1, 1), 0.3f);
        setTargetBlockAndHandAnim(twin, point => handMoveController.ShowSwap(point, between.WorldPosition));
    }

    static Tween bounceBlock(Block block) =>
        block.ScaleTo(0.9f, BounceSeconds / 4).ScaleTo(1.1f, BounceSeconds / 2).ScaleTo(1, BounceSeconds / 4);

    static Tween Glide(Block block, Vector2 target)
    {
        block.BringToFront();
        block.MoveToWorld(target, GlideSeconds, Ease.OutQuart);
        // The move takes just as long as the spin, so the returned tween ends both; the full turn
        // is then reset to 0.
        return block.RotateBy(-360, GlideSeconds, Ease.OutQuart).Then(() => block.Rotation = 0);
    }

    void setTargetBlockAndHandAnim(Block block, Action<Vector2> gesture)
    {
        AllowClicksOn(block);
        handMoveController.After(HandDelay, () => gesture(block.WorldPosition));
    }

    void onSecondBlockBounceComp(Block block1, Block block2)
    {
        // The second Put needs the cell that block1 had before the first one. From (2, 0) and (2,
        // 1), block1 goes to (2, 1) and block2 to (2, 0).
        var (row, col) = (block1.row, block1.col);
        board.OnPowerUpActs();
        board.Grid.Put(block1, block2.row, block2.col);
        board.Grid.Put(block2, row, col);
        runSwapAnimation(block1, block2);
    }

    void runSwapAnimation(Block block1, Block block2)
    {
        SoundController.instance.playSmashSfx();
        Glide(block1, block2.WorldPosition).Then(() => bounceBlock(block1));
        // The target is read after block1's glide was started, and counts on block1 still standing
        // at its old place.
        Glide(block2, block1.WorldPosition).Then(Land);

        void Land()
        {
            fadeScreenOut(BounceSeconds);
            // Swapping two equal values, such as exponents 5 and 5, is reported as not used.
            bounceBlock(block2).Then(() => deactivatePowerUpScreen(block1.ValueExp != block2.ValueExp));
        }
    }
}
