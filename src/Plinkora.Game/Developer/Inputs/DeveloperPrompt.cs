/*
 * Pushes the small input dialog with a title, a starting text and length limits. Nothing is
 * returned, so a caller gets the text, and does its follow-up work, only in onSave.
 */
namespace Plinkora.Game.Developer.Inputs;

/// <summary>Asks a developer for one line of text.</summary>
public static class DeveloperPrompt
{
    public static void Ask(string title, string text, int minLength, int maxLength, Action<string>? onSave) =>
        ScreensManager.instance.pushScreen(
            ScreenType.InputDialogSmall,
            new InputDialogData
            {
                title = title,
                inputFieldText = text,
                minCharLimit = minLength,
                maxCharLimit = maxLength,
                invalidVals = ["err"],
                onSave = onSave,
            }
        );
}
