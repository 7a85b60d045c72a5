namespace Plinkora.Game.GameScreen.Help;

/// <summary>A glow that pulses to draw the eye to a power-up. It is hidden until started.</summary>
public sealed class PowerUpPopupAnim : Image
{
    const float scaleDown = 0.7f;
    const float maxAlpha = 0.4f;
    const float PulseSeconds = 0.7f;

    public PowerUpPopupAnim()
        : base(Shapes.Glow) => Active = false;

    public void startAnim()
    {
        CancelTweens();
        (Active, Scale, Alpha) = (true, scaleDown, 0);
        this.FadeTo(maxAlpha, PulseSeconds).PingPong();
    }

    public void cancelPopAnim()
    {
        CancelTweens();
        Active = false;
    }
}
