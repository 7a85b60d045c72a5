namespace Plinkora.Game.Online.SignIn;

/// <summary>
/// The road that every provider shares: finding and adopting an account's cloud profile, and leaving it again.
/// The local profile is not touched before the cloud has answered.
/// </summary>
public sealed class AccountFlow : Node
{
    const float CloudPatienceSeconds = 30;

    /// <summary>Stands for the one flow that is waiting for the cloud. The answers to one that is destroyed are dropped.</summary>
    Node? wait;

    public static AccountFlow instance => Run.Current.Shared<AccountFlow>();

    static AppManager App => AppManager.instance;

    /// <summary>Asks the cloud for the account's profile. It is a success, with none, when the account is new.</summary>
    public void LookUp(Identity identity, Action<int, UserProfile?> adopt)
    {
        var lookup = AwaitCloud(() => Finish(Constants.Failure, null));
        Globals.isLoginProcess = true;
        ProfileLookup.Find(identity.Lookup, (status, found) => EndWait(lookup, () => Finish(status, found)));

        void Finish(int status, UserProfile? found)
        {
            adopt(status, found);
            Globals.isLoginProcess = false;
        }
    }

    /// <summary>Starts over as a new guest, but only once the cloud holds everything that is about to be wiped.</summary>
    /// <param name="startUpDone">Called when the new guest's start-up has run.</param>
    public void SignOut(Action leaveProvider, string analyticsEvent, Action startUpDone, StatusCallBackDelegate done)
    {
        if (!Utillites.isInternetAvailable())
        {
            done(Constants.Failure);
            return;
        }
        var write = AwaitCloud(() => done(Constants.Failure));
        Send();

        void Send()
        {
            UserProfile? sent = null;
            App.saveUserProfile(
                Globals.userProfile,
                UserUpdateEndPoint.Logout,
                stored =>
                {
                    // The player can close the waiting dialog and play on while a slow write is under way, up to a
                    // level-up whose reward still on show belongs to the account.
                    var isLeaving = stored && !write.IsDestroyed;
                    if (isLeaving && Globals.userProfile == sent)
                        App.PayPromisedMilestone();
                    if (isLeaving && Globals.userProfile != sent)
                        Send();
                    else
                        EndWait(write, () => done(stored ? StartOver() : Constants.Failure));
                }
            );
            sent = Globals.userProfile with { };
        }

        // The wipe and the new guest reach the disk in one write, since a file with the wipe alone holds nobody.
        int StartOver()
        {
            var status = Constants.Failure;
            // A video on show was asked for by the one who leaves.
            AdsManager.instance.DropRequest();
            RecordWriter.instance.Together(() =>
            {
                leaveProvider();
                DailyQuestManager.instance.onFBEvent();
                DatabaseManager.instance.CleanLocalDataBaseOnFBLogout();
                ProfileSync.instance.ForgetBase();
                Outside.Analytics.LogEvent(analyticsEvent, (analyticsEvent, 1));

                status = RestartApp();
                startUpDone();
                App.deleteSavedGame(true);
            });
            return status;
        }
    }

    /// <summary>Goes on with the found profile, or else the local one, under the identity. Returns start-up's status.</summary>
    public static int Adopt(Identity identity, UserProfile? found)
    {
        var local = Globals.userProfile;
        var (status, isAnotherPlayer) = (Constants.Failure, false);
        // The account reaches the disk in one write with the quests that it comes with and what start-up makes of it.
        RecordWriter.instance.Together(() =>
        {
            DatabaseManager.instance.CleanLocalDataBaseOnFBLogin();

            var result = found is null ? local : TakeOver(found, local, identity);
            isAnotherPlayer = result.userId != local.userId;
            // The day's quests belong to the player on this installation: one who stays keeps what they have collected.
            // A level-up on show was the one before's, and pays them nothing now.
            if (isAnotherPlayer)
            {
                DailyQuestManager.instance.onFBEvent();
                App.MileStoneRewardLeft();
            }
            // Before the account's profile is stored, which would otherwise take the open board along.
            if (!ReferenceEquals(result, local))
                Run.Current.NotifyProgressReplaced();
            else
                // The copy under the account stands in for the live profile, so it takes the open board along as that
                // would.
                DatabaseManager.instance.OpenGame?.PutGameInto(local);
            var profile = identity.On(result);
            // The account is stored with the mark of its unconfirmed send, which the next launch makes again if need
            // be.
            RecordWriter.instance.Together(() =>
            {
                DatabaseManager.instance.SaveUserProfile(profile, immediate: true);
                ProfileSync.instance.ForgetBase();
                // Another installation finds the account by the identity in the cloud, so the daily send is too late
                // for it.
                App.saveUserProfile(profile, UserUpdateEndPoint.SignIn);
            });

            status = RestartApp();
        });
        if (isAnotherPlayer)
        {
            // A video on show was the one before's too.
            AdsManager.instance.DropRequest();
            ScreensManager.InScene?.ShowAnotherPlayer(CatchUpDisplay);
        }
        return status;
    }

    /// <summary>For a flow that ends after its dialog has gone: brings what is on show up to date with the account.</summary>
    public static void CatchUpDisplay()
    {
        // A scene under the profile page catches up when that closes.
        if (ScreensManager.InScene?.OpenScreens.OfType<Profile>().FirstOrDefault() is { } page)
            page.ShowAccount();
        else if (GameUIManager.instance is { } display)
            display.ReloadIfProgressReplaced();
        else if (HomeUIManager.instance is { } home)
            home.updateCurrentScreen();
        else
            Scenes.Reload();
    }

    /// <summary>
    /// The profile to go on with. Of two copies of one player, only the social network prefers the cloud's, and even
    /// then what only rises stays as high as this installation has taken it.
    /// </summary>
    static UserProfile TakeOver(UserProfile found, UserProfile local, Identity identity)
    {
        Prefs.SetInt(DefaultPreferences.InstallVersionKey, found.installVersion);
        found.blocks ??= "";
        found.pushDeviceToken = Globals.PushDeviceToken;

        if (found.userId == local.userId)
        {
            if (!identity.IsSocial)
                return local;
            RisingFields.RaiseTo(found, local);
            return found;
        }
        DatabaseManager.instance.SyncUserDetailAsPerCloudProfile(found);
        return found;
    }

    static int RestartApp()
    {
        var status = Constants.Failure;
        App.appStartUp(reported => status = reported);
        FirebaseManager.Instance.IdentifyPlayer();
        return status;
    }

    static void EndWait(Node wait, Action then)
    {
        if (wait.IsDestroyed)
            return;
        wait.Destroy();
        then();
    }

    /// <summary>Begins a wait that fails when the cloud takes too long. An earlier flow is dropped without a report.</summary>
    Node AwaitCloud(Action failed)
    {
        wait?.Destroy();
        Globals.isLoginProcess = false;
        var current = wait = Add(new Node());
        current.After(CloudPatienceSeconds, () => EndWait(current, failed)).Unscaled();
        return current;
    }
}
