namespace Plinkora.Game.GameScreen.Hints;

/// <summary>The hand that invites a tap on a button.</summary>
public sealed class HandAnimController : AnimatedHandController
{
    const float RiseSeconds = 0.4f;

    /// <summary>Rises onto the point where this node stands and presses, until stopped.</summary>
    public void PointFromBelow() =>
        initAndStartHandAnimation([new(0, -100), new(0, -15)], [RiseSeconds], isRipple: true);
}
