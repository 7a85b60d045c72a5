namespace Plinkora.Game.App.Manager;

// When each prompt may ask for the player's attention.
public sealed partial class AppManager
{
    const string ReviewedKey = "isReview";
    const string NameChangerKey = "NameChangerPopupDt";
    const int NameChangerHours = 240;

    static readonly TimeSpan DailyRewardGrace = TimeSpan.FromMinutes(5);
    static readonly TimeSpan LeaderboardPopupWait = TimeSpan.FromHours(48);
    static readonly TimeSpan FirstLeaderboardPopupWait = TimeSpan.FromMinutes(10);
    static readonly TimeSpan RecheckMargin = TimeSpan.FromSeconds(10);

    static PromptHistory History => new(Prefs, Clock.Now);

    Campaigns Campaigns => new(History, GetFeaturesConfig(FeaturesTypes.SHARE));

    /// <summary>The campaign popup to show now, or one that is not to be shown.</summary>
    public PopUp getPopUp() => Log.Guard(nameof(getPopUp), () => Campaigns.Due(), null) ?? new PopUp();

    public PopUp GetPopUpByType(string type) => Campaigns.OfType(type);

    /// <summary>Books a campaign popup, whatever the answer was.</summary>
    public void performActionOnPopUp(PopUp popUp)
    {
        History.Book(popUp);
        if (popUp is { BtnOkPressed: true, PopUpType: PopUpType.APP_REVIEW })
            Prefs.SetInt(ReviewedKey, 1);
        Prefs.Save();
        if (popUp.BtnOkPressed && Campaigns.AcceptedEvent(popUp.PopUpType) is { } accepted)
            logAnalyticsEvents(accepted, true);
    }

    public PopUp getRatePopUp() =>
        GetFeaturesConfig(FeaturesTypes.APP_REVIEW) is { } feature ? RateUs.Prompt(feature) : new PopUp();

    public bool doShowRatePopUpOnMerge() =>
        Clock.Now.Date >= NativeRatePopupDt.Date && RateUs.Suits(Globals.userProfile, History);

    /// <summary>Books a rating of 1 to 5 stars.</summary>
    public void onNativeRatePopUpShown(PopUp popUp, int stars)
    {
        Prefs.SetInt("RatePopUp", 2);
        if (stars != 4)
            Prefs.SetInt(ReviewedKey, 1);
        PostponeRating(popUp, stars);
    }

    public void onNativeRatePopUpCancel(PopUp popUp) => PostponeRating(popUp, stars: null);

    /// <summary>Whether the hours have passed since the date stored under the key; a missing date is always due.</summary>
    public bool isTime(string key, double diffLimitInHours) =>
        Prefs.GetDate(key) is not { } date || (Clock.Now - date).TotalHours >= diffLimitInHours;

    /// <summary>A true answer starts the wait for the next suggestion.</summary>
    public bool doShowNameChangerPopup()
    {
        if (!isTime(NameChangerKey, NameChangerHours))
            return false;
        Prefs.SetDate(NameChangerKey, Clock.Now);
        return true;
    }

    /// <summary>While the popup is still to come, this also schedules the check that will find it due.</summary>
    public bool isForcedLBDisplayPending()
    {
        if (!Globals.isIntrusiveLBActive)
            return false;
        if (Prefs.GetDate(UIGlobals.lbPopupDtKey) is not { } since)
        {
            since = Clock.Now - LeaderboardPopupWait + FirstLeaderboardPopupWait;
            Prefs.SetDate(UIGlobals.lbPopupDtKey, since);
        }
        else if (Prefs.GetInt(UIGlobals.lbPopupCountKey) > 0)
        {
            return false;
        }
        var remaining = since + LeaderboardPopupWait - Clock.Now;
        if (remaining <= TimeSpan.Zero)
            return true;
        var recheck = (remaining + RecheckMargin).TotalSeconds;
        SchedulerManager.instance.addNewEvent(schedulerForceLBCheck, recheck, false, nameof(schedulerForceLBCheck));
        return false;
    }

    public void schedulerForceLBCheck() => UIGlobals.lbPopupPending = isForcedLBDisplayPending();

    public void setLBPopupStatus(bool done)
    {
        Prefs.SetInt(UIGlobals.lbPopupCountKey, done ? 1 : Prefs.GetInt(UIGlobals.lbPopupCountKey) + 1);
        Prefs.SetDate(UIGlobals.lbPopupDtKey, Clock.Now);
    }

    // This platform has no tracking consent to ask for.
    public bool isAppTrackingSupported() => false;

    public bool doShowFirstATTOnMerge() => false;

    public bool doShowSettingATTPopup() => false;

    public void onATTPopUpShown()
    {
        Prefs.SetDate(ATTSettingsPopup.ShownKey, Clock.Now);
        Prefs.Save();
    }

    /// <param name="forPopup">The screen would open by itself, which a brand-new player is spared.</param>
    public bool isNewDailyRewardAvailable(bool forPopup)
    {
        var seenToday = Prefs.GetDate(UIGlobals.lastDailyRewardPopupDTKey_rv)?.Date >= Clock.Now.Date;
        var tooEarly = forPopup && History.SinceInstall < DailyRewardGrace;
        return Globals.isDRFeatureActive && !seenToday && !tooEarly && doShowDRNoti();
    }

    /// <summary>The day's ladder of video rewards is not finished.</summary>
    public bool doShowDRNoti() => !new RewardSchedule(Prefs, Clock.Now).IsFinished;

    public bool doShowDRFromBG() =>
        Clock.Now - Globals.appBGDT > DailyRewardGrace
        && isNewDailyRewardAvailable(true)
        && AdsManager.instance.isRewardedVideoAvailable();

    public void drAvail() => Prefs.SetInt("NoOfDRAvail", Prefs.GetInt("NoOfDRAvail") + 1);

    void PostponeRating(PopUp popUp, int? stars)
    {
        History.Book(popUp);
        Prefs.SetInt("ReviewBlockOpen", 0);
        NativeRatePopupDt = Clock.Now.AddDays(RateUs.DaysUntilNext(stars));
        Prefs.SetDate(nameof(NativeRatePopupDt), NativeRatePopupDt);
        Prefs.Save();
    }
}
