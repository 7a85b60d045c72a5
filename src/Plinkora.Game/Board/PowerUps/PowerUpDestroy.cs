/*
 * Runs one use of the hammer, from the idle swing over the card to the smash. A click on a block
 * starts a chain in which the end of one step starts the next: flight, blow, swelling, burst,
 * close. The block leaves the grid only after the blow, and the board hears the outcome once the
 * burst is over.
 */
namespace Plinkora.Game.Board.PowerUps;

/// <summary>The hammer's overlay: the player picks one block, and the hammer flies over and smashes it.</summary>
public sealed class PowerUpDestroy : PowerUpOverlay
{
    const float SwollenScale = 1.4f;
    const float StrikingScale = 1.35f;

    readonly Hammer hammer = new();
    readonly AnimatedHandController handMoveController = new();
    readonly SmashAnim smashAnim = new();

    public PowerUpDestroy(GameCore board, BoardLayout layout)
        : base(board, layout, "HAMMER", Style.Gold)
    {
        Front.With(hammer, handMoveController);
        // Sits beside Front and not in it, so that the burst stays visible while fadeScreenOut
        // fades Front.
        Add(smashAnim);
    }

    /// <summary>
    /// The hammer's position is the spot it hits, so the swing's offset of (-52.8, 102.08) is
    /// subtracted to centre the swing on the emblem.
    /// </summary>
    Vector2 HammerHome => EmblemPosition - Hammer.SwingCenter;

    public override void onBlockClick(Block clickedBlock)
    {
        const float flightSeconds = 0.75f;
        Commit();
        DrawFrameAround(clickedBlock);
        handMoveController.stopHandAnimation();
        // Ends the idle swing and sets the scale back to 1, so it has to run before the new tweens
        // start.
        hammer.deactivateHammer();
        hammer.ScaleTo(StrikingScale, flightSeconds);
        hammer
            .MoveToWorld(clickedBlock.WorldPosition, flightSeconds, Ease.InQuad)
            .Then(() => hammer.strike(0.2f, () => Hit(clickedBlock)).Then(() => runSmashAnimation(clickedBlock)));
    }

    public override void deactivatePowerUpScreen(bool isPowerUpUsed)
    {
        setInactiveState();
        board.onPowerUpDestroyClosed(isPowerUpUsed, isTut);
    }

    protected override Block[] getTutBlocks(Block highest) => PlantTwin(highest, inColumn: true, board.winMin);

    protected override void OnOpen()
    {
        Hint = isTut ? "Smash the block between the twins" : "Tap any block to smash it";
        handMoveController.stopHandAnimation();
        hammer.deactivateHammer();
        hammer.Position = HammerHome;
        hammer.GrowIn(0, 0.25f);
        hammer.runHammerStrikeAnim();
        if (isTut)
            setTargetBlockAndHandAnim(tutrBlocks[1]);
    }

    void setTargetBlockAndHandAnim(Block block)
    {
        AllowClicksOn(block);
        var target = block.WorldPosition;
        // The hand comes from below and from the side toward x = 0: a target at x = 200 gives a
        // start at x = 100.
        var start = target + new Vector2(target.X > 0 ? -100 : 100, -100);
        handMoveController.After(
            HandDelay,
            () => handMoveController.initAndStartHandAnimation([start, target, target], [0.3f, 0.4f], isRipple: true)
        );
    }

    void Hit(Block block)
    {
        ClearFrames();
        SoundController.instance.playSmashSfx();
        block.CancelTweens();
        block.ScaleTo(new Vector2(1.1f, 0.82f), 3 * Motion.Frame).ScaleTo(1, 12 * Motion.Frame, Ease.OutBack);
    }

    void runSmashAnimation(Block block)
    {
        hammer.MoveTo(HammerHome, 0.35f);
        hammer.ScaleTo(1, 0.35f);
        fadeScreenOut(0.45f);
        board.OnPowerUpActs();
        // The grid loses the block here, but its picture is still needed for the swelling and the
        // burst.
        board.RemoveFromBoard(block);
        block.BringToFront();
        block.ScaleTo(SwollenScale, 0.3f).Then(Burst);

        void Burst()
        {
            smashAnim.runAnim(block, block.bgImage.Color, () => deactivatePowerUpScreen(isPowerUpUsed: true));
            block.applyPowerupDestroy();
        }
    }
}
