namespace Plinkora.Game.Online.SignIn;

/// <summary>The game's door to Sign in with Apple, on the platforms that have it.</summary>
public sealed class AppleSigninManager
{
    public static AppleSigninManager instance => Run.Current.Shared<AppleSigninManager>();

    /// <summary>The Apple login that is being watched; start-up runs again after every sign-in.</summary>
    string? watchedUserId;

    public static bool isAppleLoginSupported() => Outside.Apple.IsSupported;

    /// <summary>Watches a stored Apple login, and drops it once Apple no longer stands behind it.</summary>
    public void init()
    {
        if (
            isAppleLoginSupported()
            && Globals.userProfile is { loginType: LoginTypes.Apple, emailId: { Length: > 5 } id }
            && id != watchedUserId
        )
            CheckCredentialStatusForUserId(watchedUserId = id);
    }

    public void SignInWithApple(StatusCallBackDelegate callback) =>
        Outside.Apple.SignIn(attempt =>
        {
            if (attempt.Succeeded)
                linkUserData(attempt.Value, callback);
            else
                callback(Constants.Failure);
        });

    static void linkUserData(Account credential, StatusCallBackDelegate callback)
    {
        if (Log.Guard("ex during apple login ", () => AppManager.instance.onAppleLogin(credential, callback)))
            showReceivedAppleData(credential);
        else
            callback(Constants.Failure);
    }

    static void showReceivedAppleData(Account credential) =>
        Log.General($"Apple user: {credential.Id}, email: {credential.Email}, name: {credential.Name}");

    static void CheckCredentialStatusForUserId(string appleUserId) =>
        Outside.Apple.WatchCredential(appleUserId, state => OnCredentialState(appleUserId, state));

    static void OnCredentialState(string appleUserId, CredentialState state)
    {
        // A report on an Apple login that has since been left concerns nobody on this device.
        var profile = Globals.userProfile;
        if (state is not (CredentialState.Revoked or CredentialState.NotFound) || profile.emailId != appleUserId)
            return;
        if (Outside.Social.Current is null)
            profile.loginType = LoginTypes.Non;
        profile.emailId = "";
        AppManager.instance.updateUserProfile(profile, false);
    }
}
