namespace Plinkora.Game.GameScreen.Hints;

/// <summary>A hand that repeats a gesture over its parent a number of times, and gives way to the first touch.</summary>
public abstract class DemoHand : HandHint
{
    protected const float ApproachSeconds = 1.2f;

    Action<int>? onAnimStop;
    int animLoopCount;

    public bool isAnimRunning => WantsFrames;

    /// <param name="onStop">Hears how many loops had begun when the hint ended.</param>
    public void startHandAnim(int noOfLoops, Action<int>? onStop)
    {
        if (isAnimRunning)
            return;
        (onAnimStop, animLoopCount, WantsFrames) = (onStop, 0, true);
        this.Play(Loops(noOfLoops)).Then(stopHandAnim);
    }

    public void stopHandAnim()
    {
        if (!isAnimRunning)
            return;
        WantsFrames = false;
        stopHandAnimation();
        onAnimStop?.Invoke(animLoopCount);
    }

    /// <summary>Starts one loop, and returns how long it takes.</summary>
    protected abstract float Gesture();

    protected override void OnFrame(float deltaTime)
    {
        if (Stage.Pointer.IsDown)
            stopHandAnim();
    }

    IEnumerable<float> Loops(int count)
    {
        while (animLoopCount < count)
        {
            animLoopCount++;
            yield return Gesture();
        }
    }
}

/// <summary>Comes down from above and presses once, with ripples.</summary>
public sealed class HandDemoManager : DemoHand
{
    static readonly Vector2 handStartPos = new(0, 340);
    static readonly Vector2 handEndPos = new(0, 20);

    protected override float Gesture()
    {
        const float circledelay = 0.2f;
        const float ringFadeSeconds = 1.2f;
        const float ringFadeStagger = 0.3f;
        // The next loop begins as the last ring fades away.
        const float ringsSeconds = (RippleEffectController.RingCount - 1) * ringFadeStagger + ringFadeSeconds;
        ripples.stopAnim();
        hand.ShowAt(handStartPos);
        hand.MoveTo(handEndPos, ApproachSeconds).ScaleTo(0.8f, 0.8f).ScaleTo(1, 0.8f);
        this.After(
            ApproachSeconds + circledelay,
            () => ripples.startRipples(handEndPos, ringFadeSeconds, ringFadeStagger)
        );
        return ApproachSeconds + circledelay + ringsSeconds;
    }
}

/// <summary>Comes in from the left and taps twice.</summary>
public sealed class HandAnimManager2 : DemoHand
{
    static readonly Vector2 handStartPos = new(-180, 90);
    static readonly Vector2 handEndPos = new(-39, 69);

    protected override float Gesture()
    {
        const float beat = 1;
        hand.ShowAt(handStartPos);
        hand.MoveTo(handEndPos, ApproachSeconds).Then(Down).After(beat, Up).After(beat, Down).After(beat, Up);
        return ApproachSeconds + 3 * beat;
    }

    void Down()
    {
        hand.IsPressing = true;
        ripples.startRipples(handEndPos);
    }

    void Up()
    {
        hand.IsPressing = false;
        ripples.stopAnim();
    }
}
