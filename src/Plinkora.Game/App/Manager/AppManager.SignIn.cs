namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>Goes on from a finished Google sign-in: adopts the account's cloud profile, or gives it this one.</summary>
    public void onGoogleLogin(Account credential, StatusCallBackDelegate statusCallBackMethod)
    {
        Log.General("onGoogleLogin");
        if (string.IsNullOrEmpty(credential.Email))
        {
            GoogleSignInManager.instance.signOut();
            statusCallBackMethod(Constants.Failure);
            return;
        }
        SignInAndReport(new(LoginTypes.Google, credential), Outside.Google, "Google", statusCallBackMethod);
    }

    public void googleLogout(StatusCallBackDelegate statusCallBackMethod) =>
        AccountFlow.instance.SignOut(Outside.Google, "Google_Logout", statusCallBackMethod);

    public void linkAppleAccount(StatusCallBackDelegate statusCallBackMethod)
    {
        if (Utillites.isInternetAvailable())
            AppleSigninManager.instance.SignInWithApple(statusCallBackMethod);
        else
            statusCallBackMethod(Constants.Failure);
    }

    public void onAppleLogin(Account credential, StatusCallBackDelegate statusCallBackMethod) =>
        SignInAndReport(new(LoginTypes.Apple, credential), provider: null, "Apple", statusCallBackMethod);

    void SignInAndReport(Identity identity, ISignIn? provider, string providerName, StatusCallBackDelegate done) =>
        AccountFlow.instance.SignIn(
            identity,
            provider,
            status =>
            {
                done(status);
                if (status != Constants.Success)
                    return;
                logAnalyticsEvents($"{providerName}_Login", true);
                ReportLogin(providerName);
            }
        );

    static void ReportLogin(string providerName) =>
        Outside.Attribution.SendEvent("af_login", [new("af_login", providerName)]);
}
