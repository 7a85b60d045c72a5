namespace Plinkora.Game.Board.PowerUps;

/// <summary>The hand of the swap lesson. It stays where it has pressed, because its next gesture starts there.</summary>
public sealed class SwapTutHandAnimationController() : AnimatedHandController(rippleSeconds: 1.6f)
{
    /// <summary>A tap rises onto its block from this far below.</summary>
    static readonly Vector2 Approach = new(0, -100);

    protected override bool Withdraws => false;

    /// <summary>Taps one block, glides to the other and taps that, rests, and starts over.</summary>
    public void ShowSwap(Vector2 from, Vector2 to)
    {
        Tap();

        void Tap() => Once([from + Approach, from, from], [0.5f, 0.4f], () => this.After(1.6f, Glide));
        void Glide() => Once([from, to], [0.3f], () => this.After(1, hideHand).After(2, Tap));
        void Once(Vector2[] path, float[] times, Action next) =>
            initAndStartHandAnimation(path, times, loops: 1, next, isRipple: true);
    }

    public void KeepTapping(Vector2 point) =>
        initAndStartHandAnimation([point + Approach, point, point], [0.3f, 0.4f], isRipple: true);
}
