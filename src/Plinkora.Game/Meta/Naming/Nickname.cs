namespace Plinkora.Game.Meta.Naming;

/// <summary>Opens the name dialogs on the player's name, with the rules that every name follows.</summary>
public static class Nickname
{
    const string Hint = "Enter Nickname";

    /// <summary>For a player whose picture comes from their account.</summary>
    public static void AskForName(Action<string>? onSave) =>
        Ask(ScreenType.NameChangeScreen, new NameChangeScreenData { onSave = onSave });

    public static void AskForNameAndAvatar(Action? onPop) =>
        Ask(ScreenType.NameAndAvatarSelectionScreen, new NameAndAvatarSelectionScreenData { onPop = onPop });

    static void Ask(ScreenType dialog, TextDialogData request) =>
        ScreensManager.instance.pushScreen(
            dialog,
            request with
            {
                placeHolder = Hint,
                minCharLimit = 3,
                maxCharLimit = 25,
                invalidVals = [Hint],
                inputFieldText = Globals.userProfile.firstName,
            }
        );
}
