/*
 * Signs the player in and out with the social network and ties its account to a cloud profile.
 * linkFacebookUser leads to AuthCallback, which asks for the name, then to UserCallBack, which
 * looks the account up, and to checkIfUserAlreadyFBUser, which hands the result to
 * AccountFlow.Adopt. The caller's callback travels along and hears Failure from the step that
 * stops, or else Adopt's status. An app-scoped id is fetched on the side, after the network's
 * start and after a login.
 */
namespace Plinkora.Game.App.Manager;

// The social network's account.
public sealed partial class AppManager
{
    public const string AppScopedIdKey = "App_Scoped_id";

    /// <summary>Marks the diamonds for the first sign-in as paid.</summary>
    public const string SignInRewardKey = "FBRewardReceived";

    /// <summary>The social network has finished starting.</summary>
    public void InitCallback()
    {
        if (!Outside.Social.IsInitialized)
        {
            Log.General("Failed to Initialize the Facebook SDK");
            return;
        }
        Outside.Social.ActivateApp();
        // A login may already be held at this point, so the id is tried without waiting for a
        // sign-in.
        checkAndSetAppScopeId();
    }

    /// <summary>Stops game time under a provider's own screens. Local accounts have none: they ask in a dialog.</summary>
    public void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    /// <summary>Signs in with the social network; a login that it already holds is used without asking.</summary>
    public void linkFacebookUser(StatusCallBackDelegate statusCallBackMethod)
    {
        // The sign-in's own result is ignored: AuthCallback looks at Current instead, so a sign-in
        // that yields no account ends in Failure there.
        if (!Utillites.isInternetAvailable())
            statusCallBackMethod(Constants.Failure);
        else if (Outside.Social.Current is not null)
            AuthCallback(statusCallBackMethod);
        else
            Outside.Social.SignIn(["public_profile"], _ => AuthCallback(statusCallBackMethod));
    }

    public void FacebookLogout(StatusCallBackDelegate statusCallBackMethod) =>
        AccountFlow.instance.SignOut(
            Outside.Social.SignOut,
            "FB_Logout",
            FacebookLogout_AppStartUpDoneDelegate,
            statusCallBackMethod
        );

    void AuthCallback(StatusCallBackDelegate done)
    {
        if (Outside.Social.Current is null)
            done(Constants.Failure);
        else
            Outside.Social.Get("me?fields=name", name => UserCallBack(name, done));
    }

    void UserCallBack(Outcome<string> result, StatusCallBackDelegate done)
    {
        Log.Critical("UserCallBack");
        FirebaseManager.CheckThread();
        // Current is read again because the login can be gone by the time the name arrives. A
        // missing or empty name is refused as well.
        if (result.Value is not { Length: > 0 } name || Outside.Social.Current is not { } account)
        {
            Outside.Social.SignOut();
            done(Constants.Failure);
            return;
        }

        // The with expression makes a copy, so the account held by the network keeps its own name.
        Identity identity = new(LoginTypes.Facebook, account with { Name = name });
        AccountFlow.instance.LookUp(
            identity,
            (status, found) =>
            {
                if (found is not null)
                {
                    Log.Critical("FB: UserCallBack getting profile");
                    Log.Critical("FB: UserCallBack got profile");
                }
                done(checkIfUserAlreadyFBUser(status, found, identity));
            }
        );
        // Sits outside the lookup's callback, so the login is reported whatever the lookup finds.
        // ReportLogin gets no evt because this event is logged directly.
        if (Globals.isFirebaseInit)
            Outside.Analytics.LogEvent("login", ("Facebook Login", 1));
        ReportLogin("Facebook");
    }

    static int checkIfUserAlreadyFBUser(int status, UserProfile? resObj, Identity identity)
    {
        Log.Critical("checkIfUserAlreadyFBUser");
        FirebaseManager.CheckThread();
        if (status != Constants.Success)
        {
            // If the login stayed in Current, the next linkFacebookUser would reuse it without
            // asking.
            Outside.Social.SignOut();
            return Constants.Failure;
        }
        if (resObj is not null)
        {
            Log.Critical("FacebookLogin existing user");
            Log.Critical(
                IsLivePlayer(resObj) ? "FacebookLogin Same user ids" : "FacebookLogin Calling Sync user details"
            );
            // Set only when the account already has a cloud profile; a new account leaves the mark
            // as it was.
            Prefs.SetInt(SignInRewardKey, Status.YES);
        }
        Log.Critical("FacebookLoginStartup before");
        var started = AccountFlow.Adopt(identity, resObj);
        checkAndSetAppScopeId();
        Log.Critical("FacebookLoginStartupDone");
        return started;
    }

    static void checkAndSetAppScopeId()
    {
        // Needs a login, and asks only until an id is stored. Store saves nothing on an error, so
        // the next start or login tries again.
        if (Outside.Social.Current is null || Prefs.HasKey(AppScopedIdKey))
            return;
        Log.Guard("Exp getting App-Scoped ID", () => Outside.Social.Get("/me?fields=id", Store));

        static void Store(Outcome<string> id)
        {
            Log.Console(
                id.Succeeded ? $"App_Scoped_id: {id.Value}" : $"Error fetching App-Scoped ID: {id.Error.Message}"
            );
            if (id.Succeeded)
                Prefs.SetString(AppScopedIdKey, id.Value);
        }
    }

    /// <summary>
    /// Only logs and checks the thread; the sign-out itself is run through AccountFlow.
    /// </summary>
    static void FacebookLogout_AppStartUpDoneDelegate()
    {
        Log.Critical("FB:FacebookLogout_AppStartUpDoneDelegate");
        FirebaseManager.CheckThread();
    }
}
