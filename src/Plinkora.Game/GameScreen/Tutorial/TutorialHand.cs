/*
 * Point stores a gesture and Restart plays it in a loop; stopping the running animation first
 * keeps two loops from driving the hand together.
 */
namespace Plinkora.Game.GameScreen.Tutorial;

/// <summary>The hand of the first game: it sweeps to the lane to shoot along, and again every ten seconds.</summary>
public sealed class TutorialHand : HandHint
{
    const float RepeatSeconds = 10;
    const float PressedScale = 0.7f;

    (Vector2 Start, Vector2 Target, int Taps) gesture;

    public void Point(Vector2 start, Vector2 target, int taps)
    {
        gesture = (start, target, taps);
        Restart();
    }

    public void Restart()
    {
        stopHandAnimation();
        // One second before the sweep and nine after it make up the ten-second period.
        this.After(1, PlayOnce).Wait(RepeatSeconds - 1).Loop();
    }

    void PlayOnce()
    {
        const float legSeconds = 0.8f;
        ripples.stopAnim();
        hand.ShowAt(gesture.Start);
        hand.MoveTo(gesture.Target, 1.5f, Ease.InSine);
        var tapping = hand.Wait(1)
            .ScaleTo(PressedScale, 1)
            .Then(() => ripples.startRipples(gesture.Target, endless: true));
        if (gesture.Taps == 1)
            tapping.ScaleTo(1, legSeconds);
        // The hand is already pressed once here, so three taps add two release-and-press pairs,
        // while a single tap gets just the release above.
        for (var tap = 1; tap < gesture.Taps; tap++)
            tapping.ScaleTo(1, legSeconds).ScaleTo(PressedScale, legSeconds);
        tapping.FadeTo(0, 0.15f).Then(hand.Hide);
    }
}
