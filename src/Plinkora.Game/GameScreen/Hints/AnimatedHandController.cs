namespace Plinkora.Game.GameScreen.Hints;

/// <summary>A hand that travels a path and presses at its end, over and over with a pause between the passes.</summary>
public class AnimatedHandController(float rippleSeconds = 2) : HandHint(rippleSeconds)
{
    const float PressDelay = 0.3f;
    const float RippleDelay = 0.56f;
    const float ReturnDelay = 0.3f;

    // A player who holds the pointer down is busy, so the pause between passes is longer then.
    const float mouseUpAnimDelay = 2;
    const float mouseDownAnimDelay = 5;
    const float PauseTick = 0.1f;

    /// <summary>After a press the hand goes back to its start, and it leaves after the last pass.</summary>
    protected virtual bool Withdraws => true;

    /// <summary>Plays until stopped. <paramref name="times"/> has the seconds of each leg.</summary>
    public void initAndStartHandAnimation(Vector2[] pos, float[] times, bool isRipple) =>
        initAndStartHandAnimation(pos, times, int.MaxValue, null, isRipple);

    public void initAndStartHandAnimation(
        Vector2[] pos,
        float[] times,
        int loops,
        Action? onLoopComplted,
        bool isRipple
    )
    {
        stopHandAnimation();
        this.Play(Passes(pos, times, loops, isRipple)).Then(onLoopComplted);
    }

    public void hideHand() => hand.Hide();

    IEnumerable<float> Passes(Vector2[] path, float[] times, int loops, bool presses)
    {
        for (var pass = 1; pass <= loops; pass++)
        {
            hand.ShowAt(path[0]);
            foreach (var (point, seconds) in path.Skip(1).Zip(times))
            {
                hand.MoveTo(point, seconds);
                yield return seconds;
            }
            if (presses)
                yield return showPointDown(path, times[0]);
            if (pass < loops || Withdraws)
                hideHand();
            for (var ticks = 0; pass < loops && ticks * PauseTick < PauseSeconds; ticks++)
                yield return PauseTick;
        }
    }

    float PauseSeconds => Stage.Pointer.IsDown ? mouseDownAnimDelay : mouseUpAnimDelay;

    /// <summary>Starts the press, and returns how long it takes.</summary>
    float showPointDown(Vector2[] path, float returnSeconds)
    {
        const float pressEnd = PressDelay + PointingHand.PressSeconds;
        var press = hand.Press(PressDelay);
        this.After(RippleDelay, () => ripples.startRipples(path[^1]));
        if (!Withdraws)
            return pressEnd;
        press.Wait(ReturnDelay).MoveTo(path[0], returnSeconds);
        return pressEnd + ReturnDelay + returnSeconds;
    }
}
