namespace Plinkora.Game.GameScreen.Help;

public sealed record PowerupsHelpScreenData : ExplanationData;

/// <summary>Says what each power-up that is switched on does.</summary>
public sealed class PowerupsHelpScreen : ExplanationDialog<PowerupsHelpScreenData>
{
    public PowerupsHelpScreen()
        : base("POWER-UPS") { }

    protected override void OnOpen() =>
        Panel.Add(new Column(16).With(PowerUpGuide.All.Where(guide => guide.IsInPlay).Select(guide => guide.Card())));
}
