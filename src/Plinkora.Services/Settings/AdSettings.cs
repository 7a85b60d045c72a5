using Plinkora.Services.Ads;

namespace Plinkora.Services.Settings;

/// <summary>How the local mediation answers for one format.</summary>
public enum AdFill
{
    Fill,

    /// <summary>Every load fails, which turns the format off.</summary>
    NoFill,

    /// <summary>Ads load, and fail when they are to be shown.</summary>
    DisplayFailure,

    /// <summary>Ads load, and a request to show one is never answered.</summary>
    Silence,
}

/// <summary>Which ads are served, and the names under which they are asked for.</summary>
public sealed class AdSettings
{
    public AdFill Interstitial { get; set; }
    public AdFill Rewarded { get; set; }
    public AdFill Banner { get; set; }

    /// <summary>Offers the privacy choices to every player, whatever their country.</summary>
    public bool GdprRegion { get; set; }

    public string InterstitialAdUnitId { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
    public string BannerAdUnitId { get; set; } = "";
    public string amazonAppId { get; set; } = "";
    public string AMAZON_BANNER_SLOT_ID { get; set; } = "";

    internal (AdFill Fill, string UnitId) Of(AdFormat format) =>
        format switch
        {
            AdFormat.Interstitial => (Interstitial, InterstitialAdUnitId),
            AdFormat.Rewarded => (Rewarded, RewardedAdUnitId),
            _ => (Banner, BannerAdUnitId),
        };
}
