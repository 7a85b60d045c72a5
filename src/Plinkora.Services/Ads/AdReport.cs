namespace Plinkora.Services.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What can happen to an ad. A reward always comes before its ad is hidden.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardEarned,
    Hidden,
    RevenuePaid,
}

public enum AdError
{
    None,
    NoFill,
    NetworkError,
    NotReady,
    AlreadyShowing,
    RenderFailed,
}

/// <summary>Who served an ad, and what its impression earned in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName, double Revenue);

/// <summary>One event of an ad unit.</summary>
public sealed record AdReport(AdEvent Event, AdInfo Info, AdError Error = AdError.None);
