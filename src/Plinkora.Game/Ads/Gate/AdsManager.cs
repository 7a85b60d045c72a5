namespace Plinkora.Game.Ads.Gate;

/// <summary>Where the game asks for ads. A screen that offers a video opens <see cref="VideoAd"/> to play it.</summary>
public sealed class AdsManager
{
    const string LastCheckKey = "lastINTCheckDt";

    public static AdsManager instance => Run.Current.Shared<AdsManager>();

    /// <summary>Hears what becomes of the video that was asked for last, until its final status.</summary>
    public StatusCallBackDelegate? statusCallBack { get; private set; }

    /// <summary>Whether an interstitial is loaded and may be shown at this placement now.</summary>
    public bool doShowIntersialForGame(string placement)
    {
        var intervals = setINTintervals();
        return ApplovinManager.instance.isInterstitialLoaded()
            && new InterstitialGate(
                intervals,
                Clock.Now,
                InstallDate(),
                Globals.lastIntShownDT,
                Globals.appBGDT,
                Globals.tapCount,
                Globals.userProfile.maxExp
            ).Allows(placement);
    }

    /// <summary>Shows an interstitial if the placement allows one, and tells whether it did.</summary>
    public bool showInterstitial(string placement)
    {
        if (!doShowIntersialForGame(placement))
            return false;
        ApplovinManager.instance.ShowInterstitial(placement);
        return true;
    }

    public bool isRewardedVideoAvailable() =>
        AppManager.instance.isFeatureAvailable(FeaturesTypes.REWARDED_ADS) && ApplovinManager.instance.isRVLoaded();

    /// <summary>Plays a video, in place of any earlier request. With none ready it fails during the call.</summary>
    public void showRewardBaseAd(StatusCallBackDelegate callBackMethod, string placement)
    {
        statusCallBack = callBackMethod;
        if (ApplovinManager.instance.isRVLoaded())
            ApplovinManager.instance.ShowRewardedAd(placement);
        else
            ReportVideoStatus(Constants.Failure);
    }

    /// <summary>
    /// Forgets the video that was asked for last, and takes it off the display unpaid: the player who asked for it has
    /// gone, so it counts for nobody.
    /// </summary>
    public void DropRequest()
    {
        statusCallBack = null;
        foreach (var card in Run.Current.Overlay.Children.OfType<RewardedCard>().ToList())
            card.Withdraw();
    }

    /// <summary>Tells the pending request, if there is one. Any status but the start ends the request.</summary>
    public void ReportVideoStatus(int status)
    {
        var callback = statusCallBack;
        if (status != Constants.VideoPlayStarts)
            statusCallBack = null;
        callback?.Invoke(status);
    }

    /// <summary>The intervals of this run; a changed configuration takes effect at the next launch.</summary>
    public InterstitialIntervals setINTintervals() =>
        Globals.interstitialIntervals ??= InterstitialGate.IntervalsOf(
            AppManager.instance.GetFeaturesConfig(FeaturesTypes.INTERSTITIAL_ADS)
        );

    /// <summary>Restarts the quiet time after an interstitial, unless it was checked within the last five minutes.</summary>
    public void ResetInterstitialOnBG()
    {
        var now = Clock.Now;
        if (Prefs.GetDate(LastCheckKey) is not { } lastCheck)
            Prefs.SetDate(LastCheckKey, now);
        else if ((now - lastCheck).TotalSeconds is >= 1 and <= 300)
            return;
        Prefs.SetDate("lastINTDt", now);
    }

    static DateTime InstallDate()
    {
        if (Prefs.GetDate(DefaultPreferences.InstallDateKey) is { } installed)
            return installed;

        // Start-up writes the version only while the date is missing, and a player without one gets the old economy.
        if (!Prefs.HasKey(DefaultPreferences.InstallDateKey) && !Prefs.HasKey(DefaultPreferences.InstallVersionKey))
            Prefs.SetInt(DefaultPreferences.InstallVersionKey, Globals.AppVersionNumeric);
        Prefs.SetDate(DefaultPreferences.InstallDateKey, Clock.Now);
        return Clock.Now;
    }
}
