/*
 * Turning the alert on starts two loops: showAlertOutline and hideAlertOutline call each other to
 * pulse the glow, and runPUAnim and EndHint repeat the hammer's punch and sparkle. Turning it off
 * cancels the glow at once, but a hint under way plays out and ends when runPUAnim finds
 * isAlertAnimRunning false.
 */
namespace Plinkora.Game.GameScreen.Display;

/// <summary>A red glow that pulses along the foot of a nearly full board, while the hammer begs to be used.</summary>
public sealed class LowSpaceAlert : Node
{
    const int MostSounds = 3;
    const float SparkleSeconds = 5;

    readonly GameCore board;
    readonly PowerUpButton hammer;
    readonly Image alertOutline = new(Shapes.FadeUp(BlockLane.Radius), Style.Red) { Name = "Alert", Alpha = 0 };
    readonly ParticleSystem powerupBtnParticle = Sparkles.Twinkle(PowerUpButton.DefaultSize);
    bool isAlertAnimRunning;
    bool isHinting;
    int soundPlayCount;

    public LowSpaceAlert(GameCore board, PowerUpButton hammer)
    {
        (this.board, this.hammer) = (board, hammer);
        Add(alertOutline)
            .Add(
                new Image(Shapes.Pill, Style.Red).Sized(board.blocksContainerRect.Width, 12).AnchoredTo(Anchor.Bottom)
            );
        hammer.Add(powerupBtnParticle);
    }

    public void updateAlertOutline(bool show)
    {
        // A repeated call with the same state must not restart the pulse or reset the sound count.
        if (show == isAlertAnimRunning)
            return;
        (isAlertAnimRunning, soundPlayCount) = (show, 0);
        // The pulse lives only in its chained tweens, so without this the next link would raise
        // the glow again after the fade-out.
        alertOutline.CancelTweens();
        if (!show)
        {
            alertOutline.FadeTo(0, 0.3f, Ease.InQuint);
            return;
        }
        initAlertOutline();
        showAlertOutline();
        runPUAnim();
    }

    /// <summary>Lays the glow over the lower half of the last playable row.</summary>
    void initAlertOutline()
    {
        var (cells, pitch) = (board.blocksContainerRect, board.distanceBwBlocks);
        alertOutline.Sized(cells.Width, pitch / 2).Alpha = 0;
        // With a pitch of 100 the glow is 50 high, and is raised by 25, half its height, from the
        // bottom edge.
        alertOutline.WorldPosition = cells.ToWorld(cells.PointAt(Anchor.Bottom)) + new Vector2(0, pitch / 4);
    }

    void showAlertOutline()
    {
        if (soundPlayCount < MostSounds && UIGlobals.doPlayBoardFillAlertSound)
        {
            soundPlayCount++;
            SoundController.instance.playBoardFillAlertSfx();
        }
        alertOutline.FadeTo(0.5f, 1, Ease.InQuad).Then(hideAlertOutline);
    }

    void hideAlertOutline() => alertOutline.FadeTo(0, 1).Then(showAlertOutline);

    void runPUAnim()
    {
        // An alert switched off and on during a hint finds isHinting set and starts no second one;
        // EndHint then carries the loop on.
        if (!isAlertAnimRunning || isHinting || hammer.IsLocked)
            return;
        isHinting = true;
        hammer.ScaleTo(1.3f, 1.6f, Ease.Punch).Loop(2).Then(powerupBtnParticle.Play).After(SparkleSeconds, EndHint);
    }

    void EndHint()
    {
        powerupBtnParticle.Stop();
        // Cleared before the call below, which would otherwise return at once and end the loop.
        isHinting = false;
        runPUAnim();
    }
}
