using System.Globalization;

namespace Plinkora.Game.Ads.Units;

/// <summary>
/// The game's side of the ad mediation. This file starts it and passes on consent, mute and revenue; each format has a
/// file of its own.
/// </summary>
public sealed partial class ApplovinManager
{
    const string AdPlatform = "AppLovin";
    const string Currency = "USD";
    const int RevenueDecimals = 6;
    const int LongestRetryPower = 6;
    const int WatchdogSeconds = 30;
    const int StaleAfterHours = 12;

    /// <summary>A load that has not answered for this long is taken as lost.</summary>
    static readonly TimeSpan LoadPatience = TimeSpan.FromSeconds(180);

    bool isStarting;

    public static ApplovinManager instance => Run.Current.Shared<ApplovinManager>();

    public bool IsInitialized => Mediation.IsInitialized;

    static IAdMediation Mediation => Outside.Mediation;

    /// <summary>Starts header bidding and the mediation, unless they are running or on their way.</summary>
    public void initAppLovin()
    {
        if (IsInitialized)
            return;
        if (!Globals.isAmazonInit)
        {
            Globals.isAmazonInit = Log.Guard(
                "Amazon Ad init",
                () => Outside.HeaderBidding.Initialize(Deployment.Ads.amazonAppId)
            );
        }
        if (isStarting)
            return;
        isStarting = true;
        Mediation.Initialize(outcome =>
        {
            isStarting = false;
            if (outcome.Succeeded)
                OnReady();
        });
    }

    /// <summary>Where the law speaks of selling data, the player's choice is passed on in those terms.</summary>
    public void updateApplovinConsent()
    {
        var consents = Globals.userProfile.ConsentsToAds();
        if (Prefs.HasKey("CCPA"))
            Mediation.DoNotSell = !consents;
        else
            Mediation.HasUserConsent = consents;
    }

    /// <param name="isMuted">True while the game's sounds are off.</param>
    public void setMuted(bool isMuted) => Mediation.IsMuted = isMuted;

    public void initMaxSdkDebug() => Mediation.ShowDebugger();

    /// <summary>Tells a developer whether the app has been away long enough to go stale. It restarts nothing.</summary>
    public void checkAndReInitializeSdk(bool force) =>
        showLog($"Stale at {Globals.appBGDT.AddHours(StaleAfterHours):s}, now {Clock.Now:s}, forced: {force}");

    /// <summary>Records a paid impression. The profile's total goes out with its next save.</summary>
    public void logAdRevenue(string adUnitId, AdInfo? adInfo)
    {
        if (adInfo is not { Revenue: > 0 and var revenue })
            return;
        var profile = Globals.userProfile;
        if (Globals.isFirebaseInit)
        {
            Outside.Analytics.LogEvent(
                "ad_impression",
                ("ad_platform", AdPlatform),
                ("ad_source", adInfo.NetworkName),
                ("ad_unit_name", adUnitId),
                ("ad_format", adInfo.Format),
                ("value", revenue),
                ("currency", Currency)
            );
        }
        Outside.Attribution.LogAdRevenue(adInfo.NetworkName, AdPlatform, Currency, revenue, ("userId", profile.userId));

        var before = double.TryParse(profile.adRev, CultureInfo.InvariantCulture, out var total) ? total : 0;
        profile.adRev = Math.Round(before + revenue, RevenueDecimals).ToString(CultureInfo.InvariantCulture);
    }

    static void showLog(string text) => Log.Console($"ApplovinManager: {text}");

    /// <summary>Schedules a load after a wait that doubles with every failure, and returns the wait in seconds.</summary>
    static int Retry(Action load, int failures, string key)
    {
        // A failure follows the scheduler's look that sent its load, so a whole wait would just miss a look and run over.
        const double halfALook = 0.5;
        var seconds = 1 << Math.Min(failures, LongestRetryPower);
        SchedulerManager.instance.addNewEvent(load, seconds - halfALook, repeatIt: false, key);
        return seconds;
    }

    static void Watch(Action pass, string key) =>
        SchedulerManager.instance.addNewEvent(pass, WatchdogSeconds, repeatIt: true, key);

    static void Show(IAdUnit unit, string eventName, string placement)
    {
        Globals.blockInterstitialAds = true;
        unit.Show();
        AppManager.instance.SendAttributionEvent($"{eventName}_{placement}");
        AppManager.instance.logAnalyticsEvents(eventName, true);
    }

    void OnReady()
    {
        showLog("MAX SDK Initialized");
        InitializeInterstitialAds();
        InitializeRewardedAds();
        loadAmazonBannerAds();
        AppsFlyerInit.instance.init();
        Mediation.IsVerbose = Outside.Attribution.IsVerbose = AppManager.instance.isDeveloper();
        updateApplovinConsent();
        setMuted(!Globals.gameSettings.sounds);
    }
}
