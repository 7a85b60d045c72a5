namespace Plinkora.Tools.Driving;

/// <summary>Sits through ads, and chooses how they are served.</summary>
public static class AdPlay
{
    /// <summary>Settings for <see cref="DriverOptions.Settings"/> with which no interstitial ever interrupts.</summary>
    public static string NoInterstitials => Settings(interstitial: AdFill.NoFill);

    /// <summary>Settings with which no ad of any format loads.</summary>
    public static string NoAds => Settings(AdFill.NoFill, AdFill.NoFill, AdFill.NoFill);

    /// <summary>A text for <see cref="DriverOptions.Settings"/> that sets each format's fill.</summary>
    public static string Settings(
        AdFill rewarded = AdFill.Fill,
        AdFill interstitial = AdFill.Fill,
        AdFill banner = AdFill.Fill
    ) => $$"""{ "Ads": { "Rewarded": "{{rewarded}}", "Interstitial": "{{interstitial}}", "Banner": "{{banner}}" } }""";

    extension(GameDriver game)
    {
        public bool IsVideoShowing => game.Run.Overlay.Children.OfType<RewardedCard>().Any();

        public bool IsInterstitialShowing => game.Run.Overlay.Children.OfType<InterstitialCard>().Any();

        public bool IsBannerShowing => game.Visible<TipBanner>().Any();

        /// <summary>Watches the video that has just been asked for to its end, and waits for what it opens.</summary>
        public GameDriver WatchVideo() =>
            game.WaitUntil(() => game.IsVideoShowing).WaitUntil(() => !game.IsVideoShowing).Wait(1);

        /// <summary>Leaves the video that has just been asked for before its reward.</summary>
        public GameDriver LeaveVideo() => game.WaitUntil(() => game.IsVideoShowing).Wait(1).Tap("Close").Wait(1);

        /// <summary>Waits for an interstitial, closes it as soon as it allows, and waits for what follows.</summary>
        public GameDriver CloseInterstitial() =>
            game.WaitUntil(() => game.Visible<InterstitialCard>().Any(card => card.CanClose)).Tap("Close").Wait(1);
    }
}
