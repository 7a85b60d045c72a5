namespace Plinkora.Services.Calls;

/// <summary>The outside services whose condition can be set.</summary>
public enum ServiceKind
{
    /// <summary>Reachability: the device is offline while this is silent or failing.</summary>
    Network,

    /// <summary>The check that brings the cloud backend up.</summary>
    Backend,
    Cloud,
    RemoteConfig,
    Analytics,
    Attribution,
    CrashReports,
    Country,
    Web,
    SocialSignIn,
    GoogleSignIn,
    Push,
    Ads,
    HeaderBidding,
    StoreReview,
}

/// <summary>How a service treats new requests. Anything but <see cref="Healthy"/> is for tests and soak runs.</summary>
public readonly record struct ServiceCondition(TimeSpan Delay, bool IsSilent, bool IsFailing)
{
    public static ServiceCondition Healthy => default;

    /// <summary>Does nothing and never answers.</summary>
    public static ServiceCondition Silent => new(default, IsSilent: true, IsFailing: false);

    /// <summary>Does nothing and answers with an error.</summary>
    public static ServiceCondition Failing => new(default, IsSilent: false, IsFailing: true);

    /// <summary>Takes the request up only after the delay.</summary>
    public static ServiceCondition Slow(double seconds) => new(TimeSpan.FromSeconds(seconds), false, false);

    public bool IsWorking => !IsSilent && !IsFailing;
}
