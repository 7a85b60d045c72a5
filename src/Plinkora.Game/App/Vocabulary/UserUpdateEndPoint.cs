namespace Plinkora.Game.App.Vocabulary;

/// <summary>Why the profile is sent to the cloud.</summary>
public enum UserUpdateEndPoint
{
    FirstInstall,
    Logout,
    LB,
    Daily,
    SignIn,
}
