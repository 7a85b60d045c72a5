namespace Plinkora.Game.App.Manager;

/// <summary>The app's central service. This file holds start-up; each other concern has a file of its own.</summary>
public sealed partial class AppManager
{
    /// <summary>The first use brings over the data of an earlier version, before anything can read it.</summary>
    public static AppManager instance =>
        Run.Current.Shared<AppManager>(static _ => Log.Guard("dbUpgrade", () => DatabaseManager.instance.UpgradeDB()));

    /// <summary>The earliest day of the next rate-us prompt.</summary>
    public DateTime NativeRatePopupDt { get; set; }

    /// <summary>
    /// Loads the player and starts the services, at launch and again after every sign-in and sign-out. The slow ones
    /// finish later; the callback is answered before this returns.
    /// </summary>
    public void appStartUp(StatusCallBackDelegate statusCallBack)
    {
        var started = Log.Guard("AppStartup", StartUp);

        // The scenes need somebody to show, even when the store could not be read.
        if (!Globals.HasProfile)
        {
            Globals.userProfile = NewPlayer();
            StorageWarnings.instance.ReportFailedLoad();
        }
        statusCallBack(started ? Constants.Success : Constants.Failure);
    }

    /// <summary>Takes the report of a scene or screen that has come up, one of <see cref="SceneTypes"/>.</summary>
    public void currentScene(string sceneName)
    {
        if (sceneName == SceneTypes.SPLASH && Outside.Social.IsInitialized)
            Outside.Social.ActivateApp();
        else if (sceneName == SceneTypes.SPLASH)
            Outside.Social.Initialize(_ => InitCallback());
        else if (sceneName == SceneTypes.GAME_END)
            APIScheduler();
    }

    /// <summary>Loads the stored profile, or makes a new player and schedules their first sync.</summary>
    public void setupUserProfile()
    {
        if (DatabaseManager.instance.GetUserProfile(true) is not { } profile)
        {
            profile = NewPlayer();
            DatabaseManager.instance.saveCreatedUserProfile(profile);
            SchedulerManager.instance.addNewEvent(
                () => saveUserProfile(Globals.userProfile, UserUpdateEndPoint.FirstInstall),
                15,
                false,
                "FirstsaveUserProfile"
            );
            SchedulerManager.instance.addNewEvent(
                () => updateUserProfile(Globals.userProfile, true),
                20,
                false,
                "FirstUpdateProfile"
            );
        }
        Globals.userProfile = profile;
    }

    /// <summary>Saves a changed profile, at once or within two seconds, and sends it to the cloud when that is due.</summary>
    public void updateUserProfile(UserProfile? userProfile, bool immediate)
    {
        if (userProfile is null)
            return;
        if (!Log.Guard("updateUserProfile", Save) && Globals.IsAppInFG)
            Log.Guard("updateUserProfile", Save);

        void Save()
        {
            DatabaseManager.instance.SaveUserProfile(userProfile, immediate);
            if (Globals.IsAppInFG)
                saveUserProfile(userProfile, UserUpdateEndPoint.Daily);
        }
    }

    /// <summary>The name of the item's first public property, if it has one.</summary>
    public static string? GetName(object item) => item.GetType().GetProperties().FirstOrDefault()?.Name;

    static UserProfile NewPlayer()
    {
        var profile = new UserProfile();
        profile.populateDefaultValues();
        return profile;
    }

    void StartUp()
    {
        DefaultPreferences.CreatePlayerPrefs();
        setupUserProfile();
        FirebaseManager.Instance.Init();
        AppleSigninManager.instance.init();
        Utillites.loadSettings();
        Log.Guard("SetupLocalConfig", setupLocalConfigs);
        PayUnclaimedMilestone();
        if (NeedsLocation)
            NativeEventManager.instance.getIPLocation();
        if (Globals.firstTimeSession)
        {
            userSessionStarts();
            Globals.firstTimeSession = false;
        }
        setupUIRemoteConfigs();
        ApplovinManager.instance.initAppLovin();
        ImageCacheManager.instance.checkAndUpdateImagesStorage();
        UIGlobals.isDeveloperUser = isDeveloper();
    }

    /// <summary>Stamps the profile with this installation's facts and brings one from an older version into form.</summary>
    void setupLocalConfigs()
    {
        NativeRatePopupDt = Prefs.GetDate("NativeRatePopupDt") ?? Clock.Now.AddDays(-30);

        var profile = Globals.userProfile;
        profile.appVersion = Globals.AppVersionNumeric;
        profile.installVersion = Prefs.GetInt(DefaultPreferences.InstallVersionKey);
        profile.installDt = (Prefs.GetDate(DefaultPreferences.InstallDateKey) ?? Clock.Now).ToString(
            UIGlobals.DateTimeFormate
        );
        profile.Repair();
        updateUserProfile(profile, false);
    }
}
