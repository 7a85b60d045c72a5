namespace Plinkora.Game.GameScreen.Help;

/// <summary>A glow that pulses to draw the eye to a power-up. It is hidden until started.</summary>
public sealed class PowerUpPopupAnim : Image
{
    const float scaleDown = 0.7f;
    const float minAlpha = 0;
    const float maxAlpha = 0.4f;
    const float PulseSeconds = 0.7f;

    public PowerUpPopupAnim()
        : base(Shapes.Glow) => Active = false;

    /// <param name="breathes">The glow also grows as it fades, and shrinks as it comes back.</param>
    public void startAnim(bool breathes = false)
    {
        CancelTweens();
        (Active, Scale, Alpha) = (true, breathes ? 1 : scaleDown, minAlpha);
        this.FadeTo(maxAlpha, PulseSeconds).PingPong();
        if (breathes)
            this.ScaleTo(scaleDown, PulseSeconds).PingPong();
    }

    public void cancelPopAnim()
    {
        CancelTweens();
        Active = false;
    }
}
