namespace Plinkora.Game.GameScreen.PowerUpIntro;

/// <summary>The double of a locked power-up button, whose padlock springs open and gives way to the icon.</summary>
public sealed class UnlockingButton : IconButton
{
    readonly Image powerUpIcon;

    public UnlockingButton(PowerUpButton button, Action onClick)
        : base(button.Name, Icons.Lock, onClick, button.Width)
    {
        (IsSilent, InputEnabled) = (true, false);
        Paint(ThemeManager.CurrentTheme);
        powerUpIcon = Face.Add(Kit.Icon(PowerUpButton.IconOf(button.Type), Icon.Width, Icon.Color));
        powerUpIcon.Scale = 0;
        Icon.SetAlpha(button.Icon.Color.Opacity);
    }

    /// <summary>Rattles the padlock until it opens, and returns how long that takes.</summary>
    public float BreakLock()
    {
        const float rattleSeconds = 0.4f;
        const float springSeconds = 0.22f;
        Icon.ColorTo(Style.Gold, rattleSeconds);
        Icon.RotateBy(16, rattleSeconds, Ease.Punch)
            .Then(() => Icon.Sprite = Icons.Unlock)
            .ScaleTo(1.15f, springSeconds, Ease.OutBackBy(4));
        return rattleSeconds + springSeconds;
    }

    public void RevealIcon(float seconds)
    {
        Icon.FadeTo(0, seconds, Ease.OutCubic);
        powerUpIcon.ScaleTo(1, seconds, Ease.InOutSine);
    }
}
