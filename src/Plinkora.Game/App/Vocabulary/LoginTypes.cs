namespace Plinkora.Game.App.Vocabulary;

/// <summary>How the player is signed in.</summary>
public static class LoginTypes
{
    public const string Non = "NA";
    public const string Facebook = "FB";
    public const string Apple = "APPLE";
    public const string Google = "GOOGLE";
}
