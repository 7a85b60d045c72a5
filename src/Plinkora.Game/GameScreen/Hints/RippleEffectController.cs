namespace Plinkora.Game.GameScreen.Hints;

/// <summary>Rings that spread from a point, one after another, and fade as they grow.</summary>
public sealed class RippleEffectController : Node
{
    const int RingCount = 3;
    const float RingSize = 240;

    readonly float ringSeconds;

    /// <param name="ringSeconds">The life of one ring. Each starts a quarter of it after the one before.</param>
    public RippleEffectController(float ringSeconds = 2)
    {
        this.ringSeconds = ringSeconds;
        this.Named("Ripples").Hidden();
        for (var i = 0; i < RingCount; i++)
            Add(new Image(Shapes.Ring(10)).Sized(RingSize));
    }

    public void startRipples(Vector2 position, bool endless = false)
    {
        stopAnim();
        (Active, Position) = (true, position);
        foreach (var (index, ring) in Children.Index())
        {
            ring.Scale = 0;
            ring.After(index * ringSeconds / 4, () => Spread(ring).Loop(endless ? int.MaxValue : 1));
        }
    }

    public void stopAnim()
    {
        CancelTweensBelow();
        Active = false;
    }

    Tween Spread(Node ring) =>
        ring.Animate(0, 1, ringSeconds, t => (ring.Scale, ring.Alpha) = (t, 1 - t), Ease.OutQuad);
}
