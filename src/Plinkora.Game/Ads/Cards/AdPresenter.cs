namespace Plinkora.Game.Ads.Cards;

/// <summary>Puts what the local mediation shows above the scene.</summary>
public sealed class AdPresenter(Stage stage) : IAdPresenter
{
    TipBanner? banner;
    int cardsShown;

    public void ShowCard(AdShowing showing)
    {
        // The day sets the first tip, so that a short visit does not always bring the same one.
        var tip = Tips.Cards[(Clock.Now.DayOfYear + cardsShown++) % Tips.Cards.Count];
        stage.Overlay.Add<TipCard>(
            showing.Format == AdFormat.Rewarded ? new RewardedCard(tip, showing) : new InterstitialCard(tip, showing)
        );
    }

    public void ShowBanner(Action clicked)
    {
        if (banner is null)
        {
            banner = stage.Overlay.Add(new TipBanner(clicked));
            banner.SiblingIndex = 0;
        }
        banner.Show();
    }

    public void HideBanner() => banner?.Active = false;

    public void ShowPrivacyChoices(Action closed) => stage.Overlay.Add(new PrivacyChoicesSheet(closed));

    public void ShowDebugger(IReadOnlyList<(string Name, string Value)> facts) =>
        stage.Overlay.Add(new MediationDebugger(facts));
}
