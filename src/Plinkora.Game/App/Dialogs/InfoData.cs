namespace Plinkora.Game.App.Dialogs;

/// <summary>Opens <see cref="InfoDialog"/> and <see cref="InfoDialogSmall"/>.</summary>
public sealed record InfoData
{
    public string? title;
    public string? infoText;

    /// <summary>Adds the player's id, with a button that copies it. Not in the small dialog.</summary>
    public bool showUserId;

    /// <summary>Not in the small dialog, which always centres.</summary>
    public TextAnchor textAlignment;

    /// <summary>Diamonds that have been paid, shown large above the message. Not in the small dialog.</summary>
    public int diamonds;

    public Action? onPop;
}
