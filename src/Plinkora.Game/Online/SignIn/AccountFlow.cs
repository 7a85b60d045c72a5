namespace Plinkora.Game.Online.SignIn;

/// <summary>
/// The road that every provider shares: finding and adopting an account's cloud profile, and leaving it again.
/// The local profile is not touched before the cloud has answered.
/// </summary>
public sealed class AccountFlow : Node
{
    const float CloudPatienceSeconds = 30;

    /// <summary>Fails the step that is waiting for the cloud, if there is one.</summary>
    Action? giveUp;

    public static AccountFlow instance => Run.Current.Shared<AccountFlow>();

    static AppManager App => AppManager.instance;

    /// <summary>Looks the account up and adopts it. A failed lookup signs out of the provider again.</summary>
    /// <param name="done">Gets the status; it is a success when the lookup ran and start-up ran again.</param>
    public void SignIn(Identity identity, ISignIn? provider, StatusCallBackDelegate done)
    {
        var log = new SignInLog(identity.LoginType);
        var wait = AwaitCloud(() => Finish(Constants.Failure, null));
        Globals.isLoginProcess = true;
        ProfileLookup.Find(
            identity.Lookup,
            (status, found) =>
            {
                if (StopWaiting(wait))
                    Finish(status, found);
            }
        );

        void Finish(int status, UserProfile? found)
        {
            log.LookupEnded();
            DailyQuestManager.instance.onFBEvent();
            if (status == Constants.Success)
                status = Adopt(identity, found, log);
            else
                provider?.SignOut();
            Globals.isLoginProcess = false;
            done(status);
        }
    }

    /// <summary>Starts over as a new guest, but only once the cloud holds everything that is about to be wiped.</summary>
    public void SignOut(ISignIn provider, string analyticsEvent, StatusCallBackDelegate done)
    {
        if (!Utillites.isInternetAvailable())
        {
            done(Constants.Failure);
            return;
        }
        var wait = AwaitCloud(() => done(Constants.Failure));
        Send();

        void Send()
        {
            DatabaseManager.instance.SaveUserProfile(Globals.userProfile, false);
            var sent = Globals.userProfile with { };
            ProfileSync.instance.SendNow(stored =>
            {
                // The player can close the waiting dialog and play on while a slow write is under way.
                if (stored && giveUp == wait && Globals.userProfile != sent)
                    Send();
                else if (StopWaiting(wait))
                    done(stored ? StartOver(provider, analyticsEvent) : Constants.Failure);
            });
        }
    }

    static int Adopt(Identity identity, UserProfile? found, SignInLog log)
    {
        var local = Globals.userProfile;
        log.Adopting(found, local);
        DatabaseManager.instance.CleanLocalDataBaseOnFBLogin();

        var result = found is null ? local : TakeOver(found, local, identity);
        var profile = identity.On(result);
        DatabaseManager.instance.SaveUserProfile(profile, immediate: true);
        ProfileSync.instance.ForgetBase();
        App.updateUserProfile(profile, true);

        log.Restarting();
        var status = RestartApp();
        log.Restarted();
        if (!ReferenceEquals(result, local))
            Run.Current.NotifyProgressReplaced();
        return status;
    }

    /// <summary>The profile to go on with. Of two copies of one player, only the social network prefers the cloud's.</summary>
    static UserProfile TakeOver(UserProfile found, UserProfile local, Identity identity)
    {
        Prefs.SetInt("installVersion", found.installVersion);
        if (identity.IsSocial)
            Prefs.SetInt("FBRewardReceived", Status.YES);
        found.blocks ??= "";
        found.pushDeviceToken = Globals.PushDeviceToken;

        if (found.userId == local.userId)
            return identity.IsSocial ? found : local;
        DatabaseManager.instance.SyncUserDetailAsPerCloudProfile(found);
        return found;
    }

    static int StartOver(ISignIn provider, string analyticsEvent)
    {
        provider.SignOut();
        DailyQuestManager.instance.onFBEvent();
        DatabaseManager.instance.CleanLocalDataBaseOnFBLogout();
        ProfileSync.instance.ForgetBase();
        Outside.Analytics.LogEvent(analyticsEvent, (analyticsEvent, 1));

        var status = RestartApp();
        App.deleteSavedGame(true);
        return status;
    }

    static int RestartApp()
    {
        var status = Constants.Failure;
        App.appStartUp(reported => status = reported);
        FirebaseManager.Instance.IdentifyPlayer();
        return status;
    }

    /// <summary>Begins a wait that fails when the cloud takes too long, or when another flow takes over.</summary>
    Action AwaitCloud(Action failed)
    {
        GiveUp();
        this.After(CloudPatienceSeconds, GiveUp).Unscaled();
        return giveUp = failed;
    }

    /// <summary>Ends a wait; false when it has already been given up.</summary>
    bool StopWaiting(Action wait)
    {
        if (giveUp != wait)
            return false;
        giveUp = null;
        CancelTweens();
        return true;
    }

    void GiveUp()
    {
        if (giveUp is { } wait && StopWaiting(wait))
            wait();
    }
}
