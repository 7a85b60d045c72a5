/*
 * Supplies the gallery's pictures of adverts and of the offer, consent and privacy screens around
 * them. GalleryPage.All finds the class by reflection and creates it with no arguments, so it
 * needs a parameterless constructor. Pages only describes what to do: an action runs later, when
 * Render launches a game for its page.
 */
namespace Plinkora.Tools.Gallery;

sealed class AdPages : IGallerySection
{
    /// <summary>
    /// Index() counts from 0, so the first card is named TipCard1. The waits let something that is
    /// still moving reach the moment worth picturing.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
        [
            new(
                nameof(ScreenType.VideoAd),
                game => game.Open(ScreenType.VideoAd, new VideoAdData { adPlacement = AdPlacements.HomeScreen }).Wait(2)
            ),
            new(
                "Interstitial",
                game => game.Do(() => ApplovinManager.instance.ShowInterstitial(AdPlacements.OnGameOver)).Wait(3.5)
            ),
            .. Tips
                .Cards.Index()
                .Select(card => new GalleryPage($"TipCard{card.Index + 1}", game => ShowTip(game, card.Item))),
            GalleryPage.Of(ScreenType.AdBreakScreen),
            GalleryPage.Of(
                ScreenType.Reward2xOfferScreen,
                new Reward2xOfferScreenData
                {
                    title = "2X REWARD",
                    msg = "Congrats! \nAll quests completed",
                    gemsQty = 30,
                }
            ),
            GalleryPage.Of(ScreenType.VideoOfferScreen, new VideoOfferScreenData { requireGems = 200 }),
            new(nameof(ScreenType.ATTFirstPopup), game => game.Open(ScreenType.ATTFirstPopup).Wait(0.5)),
            GalleryPage.Of(ScreenType.ATTSettingsPopup),
            new("ATTSettingsPopup-help", game => game.Open(ScreenType.ATTSettingsPopup).Tap("Continue").Wait(0.5)),
            new("PrivacyChoices", game => game.Do(() => Outside.Mediation.ShowPrivacyChoices(_ => { })).Wait(1)),
            new("MediationDebugger", game => game.Do(() => ApplovinManager.instance.initMaxSdkDebug()).Wait(1)),
        ];

    /// <summary>A tip's card a while into its shot, when the block has landed.</summary>
    static void ShowTip(GameDriver game, Tip tip)
    {
        // The card is built here rather than through ApplovinManager, because that call takes a
        // placement and no tip, while this page must show one given tip. Report discards what the
        // card reports.
        var showing = new AdShowing(AdFormat.Interstitial, IsMuted: true, IsPersonalised: false, Report: _ => { });
        game.Do(() => game.Run.Overlay.Add(new InterstitialCard(tip, showing))).Wait(1.6);
    }
}
