namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    const string FeatureRefreshKey = "lastFCFetchDt";

    /// <summary>Marks the reward for allowing notifications as paid, or as not to be offered.</summary>
    public const string NotificationRewardKey = "FirstPushDone";
    static readonly TimeSpan FeatureRefreshInterval = TimeSpan.FromHours(12);

    static bool NeedsLocation =>
        Globals.userProfile.country == BaseProfile.UnknownCountry && Utillites.isInternetAvailable();

    /// <summary>Catches up with the outside world: at launch, on every resume and at the end of a game.</summary>
    public void userSessionStarts()
    {
        if (!Globals.HasProfile)
            setupUserProfile();
        APIScheduler();
        HandleAppOpenEvent();
    }

    /// <summary>Refreshes the feature configurations twice a day, and tries again to locate a player who isn't yet.</summary>
    public void APIScheduler()
    {
        if (Clock.Now > getLastDtFromPlayerPref(FeatureRefreshKey) + FeatureRefreshInterval)
        {
            setLastDtInPlayerPref(FeatureRefreshKey);
            getFeaturesConfigFromCloud(false);
        }
        if (NeedsLocation && !Globals.fetchingLocation)
            NativeEventManager.instance.getIPLocation();
        Prefs.Save();
    }

    /// <summary>Starts a session at the end of a game, unless the remote configuration has switched that off.</summary>
    public void syncUserSessionOnLevelComplete()
    {
        var switchedOff = GetFeaturesConfig(FeaturesTypes.UserSession)?.tag1.ToIntOrZero() <= 0;
        if (Utillites.isInternetAvailable() && !switchedOff)
            userSessionStarts();
    }

    /// <summary>The date stored under the key; a missing one reads as a day ago.</summary>
    public DateTime getLastDtFromPlayerPref(string key) => Prefs.GetDate(key) ?? Clock.Now.AddHours(-24);

    public void setLastDtInPlayerPref(string key) => Prefs.SetDate(key, Clock.Now);

    /// <summary>Whether the player may still be offered diamonds for allowing notifications.</summary>
    public bool doShowNotificationReward()
    {
        if (isOldDevice() || this.isOldVersionUser())
            Prefs.SetInt(NotificationRewardKey, Status.YES);
        return !Prefs.HasKey(NotificationRewardKey) && Utillites.isInternetAvailable();
    }

    /// <summary>The notification reward has been settled, or cannot be offered now.</summary>
    public bool doNotificationPermissionDone() => !doShowNotificationReward();

    /// <summary>A phone whose system allows notifications without asking. No desktop is one.</summary>
    public bool isOldDevice() =>
        Enumerable
            .Range(24, 9)
            .Any(level => Outside.Device.OperatingSystem.Contains($"API-{level}", StringComparison.Ordinal));

    /// <summary>A phone whose system draws the app under its own bars. No desktop is one.</summary>
    public bool isAndroid15() => OperatingSystem.IsAndroidVersionAtLeast(34);

    /// <summary>Registers for push messages as soon as the cloud backend is up.</summary>
    public void RegisterForPushNotifications()
    {
        if (Globals.isFirebaseInit)
            PushNotificationsManager.instance.initPushNoti();
        else
            SchedulerManager.instance.addNewEvent(
                RegisterForPushNotifications,
                1,
                false,
                "RegisterForPushNotifications"
            );
    }

    /// <summary>Registers for push messages once per run, unless the reward for it is still to be offered.</summary>
    public void checkForPushReg()
    {
        if (!UIGlobals.isfromSplash)
            return;
        UIGlobals.isfromSplash = false;
        if (!doShowNotificationReward())
            RegisterForPushNotifications();
    }
}
