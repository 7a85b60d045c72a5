namespace Plinkora.Game.Ads.Gate;

/// <summary>What decides whether an interstitial may interrupt the player at one moment.</summary>
/// <param name="LastShown">When the last interstitial closed, or else when the app was launched.</param>
/// <param name="LastBackground">When the app last went to the background.</param>
/// <param name="TapCount">Shots in a row, without a long pause or an ad between them.</param>
public readonly record struct InterstitialGate(
    InterstitialIntervals Intervals,
    DateTime Now,
    DateTime Installed,
    DateTime LastShown,
    DateTime LastBackground,
    int TapCount,
    int MaxExp
)
{
    const int AdBreakMinExp = 11;
    const int AdBreakMinTaps = 10;

    public bool Allows(string placement) =>
        Math.Round((Now - Installed).TotalSeconds) > Intervals.adAfterInstallSec
        && placement switch
        {
            AdPlacements.OnAdBreak => MaxExp >= AdBreakMinExp
                && TapCount >= AdBreakMinTaps
                && Intervals.adBreakIntvl > 0
                && HasPassed(Intervals.adBreakIntvl, LastShown),
            AdPlacements.ReturnFromBG => HasPassed(Intervals.adAfterBGSec, LastBackground),
            AdPlacements.OnGameOver or AdPlacements.OnDcFail or AdPlacements.OnDcPass => HasPassed(
                Intervals.adIntvlPlayTime,
                LastShown
            ),
            AdPlacements.NewBlockOpen or AdPlacements.BlockDoubleUp => HasPassed(
                Intervals.adIntvNewBlockOpen,
                LastShown
            ),
            _ => false,
        };

    /// <summary>The intervals that a feature configuration sets. A tag that is no number counts as 0.</summary>
    public static InterstitialIntervals IntervalsOf(FeaturesConfig? feature) =>
        feature is null
            ? new()
            : new()
            {
                adIntvlPlayTime = feature.tag1.ToIntOrZero(),
                adIntvNewBlockOpen = feature.tag1.ToIntOrZero(),
                adAfterInstallSec = feature.tag2.ToIntOrZero(),
                adAfterBGSec = feature.tag3.ToIntOrZero(),
                adBreakIntvl = feature.tag4.ToIntOrZero(),
            };

    bool HasPassed(int seconds, DateTime since) => (Now - since).TotalSeconds > seconds;
}
