namespace Plinkora.Game.GameScreen.Hints;

/// <summary>Rings that spread from a point, one after another, and fade as they grow.</summary>
public sealed class RippleEffectController : Node
{
    public const int RingCount = 3;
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
        ShowAt(position);
        foreach (var (index, ring) in Children.Index())
            ring.After(index * ringSeconds / 4, () => Spread(ring).Loop(endless ? int.MaxValue : 1));
    }

    /// <summary>Spreads the rings once, each fading out sooner than it grows, a stagger after the ring before.</summary>
    public void startRipples(Vector2 position, float fadeSeconds, float fadeStagger)
    {
        ShowAt(position);
        foreach (var (index, ring) in Children.Index())
        {
            ring.Alpha = 1;
            ring.Wait(index * ringSeconds / 4).Animate(0, 1, ringSeconds, t => ring.Scale = t, Ease.OutQuad);
            ring.Wait(index * fadeStagger).Animate(1, 0, fadeSeconds, alpha => ring.Alpha = alpha, Ease.OutQuad);
        }
    }

    /// <summary>After the delay, pulses a single ring without end; unless rings are showing already.</summary>
    public void startAnim(float delay)
    {
        if (Active || Parent is not { IsLive: true })
            return;
        ShowAt(Position);
        this.After(delay, () => Spread(Children[0]).Loop());
    }

    public void stopAnim()
    {
        CancelTweensBelow();
        Active = false;
    }

    void ShowAt(Vector2 position)
    {
        stopAnim();
        (Active, Position) = (true, position);
        foreach (var ring in Children)
            ring.Scale = 0;
    }

    Tween Spread(Node ring) =>
        ring.Animate(0, 1, ringSeconds, t => (ring.Scale, ring.Alpha) = (t, 1 - t), Ease.OutQuad);
}
