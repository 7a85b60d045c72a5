namespace Plinkora.Game.Online.SignIn;

/// <summary>What <see cref="FBScreen"/> does when it opens.</summary>
public enum FBAction
{
    /// <summary>Signs in at once.</summary>
    Login,

    /// <summary>Signs out at once.</summary>
    Logout,

    /// <summary>Shows the message above a sign-in button.</summary>
    LoginDialog,

    /// <summary>Shows the sign-in button above a longer, left-aligned message.</summary>
    LoginDialogLD,
}

public sealed record FBScreenData
{
    public string? title;
    public string? message;
    public FBAction fbAction;

    /// <summary>Always gets false: the opener looks at the profile to see what has happened.</summary>
    public Action<bool>? onPop;
}
