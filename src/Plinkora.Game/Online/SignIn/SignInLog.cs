/*
 * Logs the steps of one sign-in, worded for the login type given at construction. Each step hands
 * its wordings to Write, which logs at most the one that fits, so a step without a text for that
 * provider leaves no trace.
 */
namespace Plinkora.Game.Online.SignIn;

/// <summary>The trail that a sign-in leaves: the social network's in the crash log, the others' on the console.</summary>
public sealed class SignInLog(string loginType)
{
    public void LookupEnded() =>
        Write(
            social: "checkIfUserAlreadyFBUser",
            google: "checkIfUserAlreadyGoogleUser",
            apple: "AppleSignIn:checkIfUserAlreadyAppleUser:"
        );

    public void Adopting(UserProfile? found, UserProfile local)
    {
        // A null profile means a new account: there are no ids to compare, and the social network
        // logs nothing here.
        if (found is null)
        {
            Write(
                google: "new user checkIfUserAlreadyGoogleUser appStartUp will call",
                apple: $"New Apple User:{local.userId}"
            );
            return;
        }
        Write(
            social: "FacebookLogin existing user",
            google: "old user checkIfUserAlreadyGoogleUser appStartUp will call",
            apple: $"AppleSignIn:Existing Apple User :{found.userId}"
        );
        // Equal ids mean the cloud copy is this player's own; a found "b" against a local "a" logs
        // the sync wording instead.
        var step = found.userId == local.userId ? "Same user ids" : "Calling Sync user details";
        Write(social: $"FacebookLogin {step}", google: $"GoogleSignIn:{step}", apple: $"AppleSignIn:{step}");
    }

    public void Restarting() => Write(social: "FacebookLoginStartup before");

    public void Restarted() => Write(social: "FacebookLoginStartupDone");

    /// <summary>
    /// A null text falls through the switch silently, as does an unlisted login type: Restarting
    /// under Google writes nothing.
    /// </summary>
    void Write(string? social = null, string? google = null, string? apple = null)
    {
        switch (loginType)
        {
            case LoginTypes.Facebook when social is not null:
                Log.Critical(social);
                break;
            case LoginTypes.Google when google is not null:
                Log.General(google);
                break;
            case LoginTypes.Apple when apple is not null:
                Log.General(apple);
                break;
        }
    }
}
