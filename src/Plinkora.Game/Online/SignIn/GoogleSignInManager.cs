namespace Plinkora.Game.Online.SignIn;

/// <summary>The game's door to the Google sign-in.</summary>
public sealed class GoogleSignInManager
{
    public static GoogleSignInManager instance => Run.Current.Shared<GoogleSignInManager>();

    /// <summary>Lets the player pick an account, for <see cref="AppManager.onGoogleLogin"/>.</summary>
    public void signInWithGoogle(Action<Outcome<Account>> continuation)
    {
        AddStatusText("Calling SignIn");
        Outside.Google.SignIn(attempt =>
        {
            OnAuthenticationFinished(attempt);
            continuation(attempt);
        });
    }

    /// <summary>Tries the login that is still held. The outcome is only logged.</summary>
    public void OnSignInSilently()
    {
        AddStatusText("Calling SignIn Silently");
        Outside.Google.SignInSilently(OnAuthenticationFinished);
    }

    /// <summary>Tries the sign-in for games. The outcome is only logged.</summary>
    public void OnGamesSignIn()
    {
        AddStatusText("Calling Games SignIn");
        Outside.Google.SignInForGames(OnAuthenticationFinished);
    }

    public void signOut()
    {
        AddStatusText("Calling SignOut");
        Outside.Google.SignOut();
        OnDisconnect();
    }

    static void OnDisconnect()
    {
        AddStatusText("Calling Disconnect");
        Outside.Google.Disconnect();
    }

    static void OnAuthenticationFinished(Outcome<Account> attempt) =>
        AddStatusText(
            attempt switch
            {
                { Value: { } user } => $"Welcome: {user.Name}, email: {user.Email}, ImageUrl: {user.PictureUrl}",
                { Error: OperationCanceledException } => "Canceled",
                { Error: IOException or InvalidOperationException } =>
                    $"Got Error: {attempt.Error.GetType().Name} {attempt.Error.Message}",
                _ => $"Got Unexpected Exception?!?{attempt.Error}",
            }
        );

    static void AddStatusText(string text) => Log.General($"GoogleSignIn: {text}");
}
