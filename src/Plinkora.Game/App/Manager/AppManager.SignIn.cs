/*
 * Links the player's profile to a Google or Apple account, and signs out of Google again. A
 * finished sign-in becomes an Identity, AccountFlow looks up its cloud profile, and a check per
 * provider either refuses or passes the result to AccountFlow.Adopt, whose status goes to the
 * caller's callback. A lookup that succeeds without a profile means a new account, not an error.
 * ReportLogin runs only after the caller has its answer.
 */
namespace Plinkora.Game.App.Manager;

// The Google and Apple accounts.
public sealed partial class AppManager
{
    /// <summary>Goes on from a finished Google sign-in: adopts the account's cloud profile, or gives it this one.</summary>
    public void onGoogleLogin(Account credential, StatusCallBackDelegate statusCallBackMethod)
    {
        Log.General("onGoogleLogin");
        FirebaseManager.CheckThread();
        // An account without an email is turned away before any lookup. Google is signed out
        // first, so that the refused account is not left signed in when the caller hears of the
        // failure.
        if (string.IsNullOrEmpty(credential.Email))
        {
            GoogleSignInManager.instance.signOut();
            statusCallBackMethod(Constants.Failure);
            return;
        }

        Identity identity = new(LoginTypes.Google, credential);
        AccountFlow.instance.LookUp(
            identity,
            (status, found) =>
            {
                Log.General("getUserProfileForGoogleLogin");
                if (found is not null)
                    Log.General("Google getPlayerProfile from firebase");
                statusCallBackMethod(checkIfUserAlreadyGoogleUser(status, found, identity));
                // The report follows the lookup's status, not Adopt's answer.
                if (status == Constants.Success)
                    ReportLogin("Google", "Google_Login");
            }
        );
    }

    /// <summary>
    /// AccountFlow drives the sign-out; the delegate passed along only logs and checks the thread,
    /// so nothing is reset here.
    /// </summary>
    public void googleLogout(StatusCallBackDelegate statusCallBackMethod) =>
        AccountFlow.instance.SignOut(
            GoogleSignInManager.instance.signOut,
            "Google_Logout",
            googleLogout_AppStartUpDoneDelegate,
            statusCallBackMethod
        );

    public void linkAppleAccount(StatusCallBackDelegate statusCallBackMethod)
    {
        if (!Utillites.isInternetAvailable())
        {
            statusCallBackMethod(Constants.Failure);
            return;
        }
        // Only a refusal thrown by the call itself, in one of these two exception types, becomes a
        // Failure here. Any other exception passes on to the caller.
        try
        {
            AppleSigninManager.instance.SignInWithApple(statusCallBackMethod);
        }
        catch (Exception error) when (error is PlatformNotSupportedException or InvalidOperationException)
        {
            // The platform refused the sign-in before it began.
            Log.General(error.Message);
            statusCallBackMethod(Constants.Failure);
        }
    }

    public void onAppleLogin(Account credential, StatusCallBackDelegate statusCallBackMethod)
    {
        Log.General(credential.Name is null ? "Name != null" : "Name Set");
        Identity identity = new(LoginTypes.Apple, credential);
        AccountFlow.instance.LookUp(
            identity,
            (status, found) =>
            {
                if (found is not null)
                    Log.General("Apple getPlayerProfile from firebase");
                statusCallBackMethod(checkIfUserAlreadyAppleUser(status, found, identity));
                if (status == Constants.Success)
                    ReportLogin("Apple", "Apple_Login");
            }
        );
    }

    /// <summary>
    /// Gives the status for the login callback. A failed lookup signs out of Google and never
    /// reaches Adopt; otherwise Adopt decides, with null standing for a new account.
    /// </summary>
    static int checkIfUserAlreadyGoogleUser(int status, UserProfile? resObj, Identity identity)
    {
        Log.General("checkIfUserAlreadyGoogleUser");
        FirebaseManager.CheckThread();
        if (status != Constants.Success)
        {
            GoogleSignInManager.instance.signOut();
            return Constants.Failure;
        }
        Log.General("GoogleSignIn:checkIfUserAlreadyGoogleUser:");
        if (IsLivePlayer(resObj))
            Log.General("GoogleSignIn:Same user ids");
        Log.General(
            resObj is null
                ? "new user checkIfUserAlreadyGoogleUser appStartUp will call"
                : "old user checkIfUserAlreadyGoogleUser appStartUp will call"
        );
        return AccountFlow.Adopt(identity, resObj);
    }

    /// <summary>
    /// Takes the same course as the Google check, except that a failed lookup only returns Failure:
    /// no Apple sign-out is made here.
    /// </summary>
    static int checkIfUserAlreadyAppleUser(int status, UserProfile? resObj, Identity identity)
    {
        if (status != Constants.Success)
            return Constants.Failure;
        Log.General("AppleSignIn:checkIfUserAlreadyAppleUser:");
        if (resObj is null)
            Log.General($"New Apple User:{Globals.userProfile.userId}");
        else
        {
            Log.General($"AppleSignIn:Existing Apple User :{resObj.userId}");
            Log.General(IsLivePlayer(resObj) ? "AppleSignIn:Same user ids" : "AppleSignIn:Calling Sync user details");
        }
        return AccountFlow.Adopt(identity, resObj);
    }

    static void googleLogout_AppStartUpDoneDelegate()
    {
        Log.General("new user googleLogout_AppStartUpDoneDelegate appStartUp will call");
        FirebaseManager.CheckThread();
    }

    /// <summary>
    /// Decides only which line is logged; Adopt runs either way. A null profile has a null id, so
    /// it matches only a current profile without one.
    /// </summary>
    static bool IsLivePlayer(UserProfile? profile) => profile?.userId == Globals.userProfile.userId;

    /// <summary>
    /// A named event goes out through logAnalyticsEvents, which also sends it to attribution, so a
    /// Google login gives attribution both Google_Login and af_login. Without evt only af_login is
    /// sent.
    /// </summary>
    void ReportLogin(string providerName, string? evt = null)
    {
        if (evt is not null)
            logAnalyticsEvents(evt, true);
        Outside.Attribution.SendEvent("af_login", [new("af_login", providerName)]);
    }
}
