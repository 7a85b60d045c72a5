namespace Plinkora.Game.Ads.Cards;

/// <summary>A tip that stays until the player closes it, which they can after a moment.</summary>
public sealed class InterstitialCard : TipCard
{
    const int Seconds = 2;

    readonly SlabButton resume;

    public InterstitialCard(Tip tip, AdShowing showing)
        : base(tip, showing)
    {
        resume = Footer.Add(new SlabButton("", Style.Neutral, Close));
        resume.Interactable = CloseButton.Interactable = false;
        CountDown(Seconds, left => resume.Text = $"Continue in {left}", Unlock);
    }

    public override bool CanClose => resume.Interactable;

    void Unlock()
    {
        (resume.Text, resume.Color) = ("Continue", Style.Green);
        resume.Interactable = CloseButton.Interactable = true;
    }
}
