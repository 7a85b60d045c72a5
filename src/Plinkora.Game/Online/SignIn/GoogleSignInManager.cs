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

    public void signOut()
    {
        AddStatusText("Calling SignOut");
        Outside.Google.SignOut();
    }

    static void OnAuthenticationFinished(Outcome<Account> attempt) =>
        AddStatusText(
            attempt switch
            {
                { Value: { } user } => $"Welcome: {user.Name}, email: {user.Email}, ImageUrl: {user.PictureUrl}",
                { Error: OperationCanceledException } => "Canceled",
                _ => $"Got Error: {attempt.Error?.Message}",
            }
        );

    static void AddStatusText(string text) => Log.General($"GoogleSignIn: {text}");
}
