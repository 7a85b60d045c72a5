namespace Plinkora.Game.GameScreen.Hints;

/// <summary>A pointing hand with its ripples. Subclasses give it its gestures.</summary>
public abstract class HandHint : Node
{
    protected HandHint(float rippleSeconds = 2)
    {
        ripples = Add(new RippleEffectController(rippleSeconds));
        hand = Add(new PointingHand());
    }

    protected RippleEffectController ripples { get; }

    protected PointingHand hand { get; }

    /// <summary>Hides the hand and the ripples, and drops whatever this hint still had to do.</summary>
    public void stopHandAnimation()
    {
        CancelTweens();
        hand.Hide();
        ripples.stopAnim();
    }
}
