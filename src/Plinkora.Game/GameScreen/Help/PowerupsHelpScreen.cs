/*
 * Lists the cards of the power-ups in play, in the order of PowerUpGuide.All, and builds them on
 * opening rather than in the constructor so that they follow the current switches.
 */
namespace Plinkora.Game.GameScreen.Help;

public sealed record PowerupsHelpScreenData : ExplanationData;

/// <summary>Says what each power-up that is switched on does.</summary>
public sealed class PowerupsHelpScreen : ExplanationDialog<PowerupsHelpScreenData>
{
    readonly Column cards = new(16);

    public PowerupsHelpScreen()
        : base("POWER-UPS") => Panel.Add(cards);

    public void disableAllPowerUpIcons() => cards.DestroyChildren();

    public void enablePowerUpIcons()
    {
        // Without this, opening the screen again would add a second set of cards below the first.
        disableAllPowerUpIcons();
        cards.With(PowerUpGuide.All.Where(guide => guide.IsInPlay).Select(guide => guide.Card()));
    }

    protected override void OnOpen() => enablePowerUpIcons();
}
