/*
 * Registers for push messages by one of two ways. checkForNotification either opens the reward
 * screen, whose answer comes back through onScreenPop, or goes straight to initPushNoti; both ways
 * end in the same registration, which isInitDone limits to one a run. The token arrives later
 * through a callback, which puts it into the user's profile and passes that on for updating.
 */
namespace Plinkora.Game.Online.Push;

/// <summary>Registers the installation for push messages, and offers diamonds for allowing them.</summary>
public sealed class PushNotificationsManager
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    static readonly TimeSpan QuietAfterInstall = TimeSpan.FromMinutes(2);

    bool isInitDone;

    public static PushNotificationsManager instance => Run.Current.Shared<PushNotificationsManager>();

    /// <summary>Registers once a run. Before the backend is up it does nothing, and can be called again.</summary>
    public void initPushNoti()
    {
        if (isInitDone || !Globals.isFirebaseInit)
            return;
        // Set before registering, so that a call made while the callbacks are pending cannot
        // register twice.
        isInitDone = true;
        Outside.Push.Register(OnTokenReceived);
        askRequst();
    }

    /// <summary>Offers the reward, or registers without it; false while it is too early for either.</summary>
    public bool checkForNotification()
    {
        // A missing install date counts as now, so no time has passed and the answer is false.
        // With a date, the offer waits until more than two minutes have gone by.
        var installed = Prefs.GetDate(DefaultPreferences.InstallDateKey) ?? Clock.Now;
        if (!Globals.isFirebaseInit || Clock.Now - installed <= QuietAfterInstall)
            return false;

        if (AppManager.instance.doShowNotificationReward())
        {
            ScreensManager.instance.pushScreen(
                ScreenType.NotificationRewardScreen,
                new NotificationRewardScreenData { onPop = onScreenPop }
            );
            // Noted as soon as the screen is pushed, whatever the player then answers.
            Prefs.SetInt(AppManager.NotificationRewardKey, Status.YES);
        }
        else
            initPushNoti();
        return true;
    }

    void onScreenPop(bool fromDialogUI)
    {
        // A refusal leaves isInitDone unset, so a later call can still register.
        if (fromDialogUI)
            initPushNoti();
    }

    static void askRequst()
    {
        // A profile that already holds a token is not asked again. The answer to the request is
        // only logged, as registration has already been started by then.
        if (!string.IsNullOrEmpty(Globals.userProfile.pushDeviceToken))
            return;
        if (Outside.Push.IsPermitted)
            Log.Console("permission granted!!");
        else
            Outside.Push.RequestPermission(granted =>
            {
                if (granted)
                    PermissionCallbacks_PermissionGranted(Permission);
                else
                    PermissionCallbacks_PermissionDenied(Permission);
            });
    }

    static void PermissionCallbacks_PermissionGranted(string permissionName) =>
        Log.Console($"{permissionName} PermissionCallbacks_PermissionGranted");

    static void PermissionCallbacks_PermissionDenied(string permissionName) =>
        Log.Console($"{permissionName} PermissionCallbacks_PermissionDenied");

    static void OnTokenReceived(string token)
    {
        // Both copies are set first, because the profile passed on next has to carry the new
        // token.
        Globals.PushDeviceToken = Globals.userProfile.pushDeviceToken = token;
        AppManager.instance.updateUserProfile(Globals.userProfile, false);
        Prefs.SetString("isAPNSRegistered", "yes");
        Log.Console("Received a registration token");
    }
}
