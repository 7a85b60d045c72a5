/*
 * Turns a sign-in's question into the local account dialog and passes the callback on to it; when
 * the dialog cannot be opened, the callback gets null straight away, so the sign-in is not left
 * waiting.
 */
namespace Plinkora.Game.Online.SignIn;

/// <summary>Puts the sign-in's question to the player, on the current scene's stack.</summary>
public sealed class AccountChooser : IAccountChooser
{
    public void Choose(AccountProvider provider, IReadOnlyList<string> knownNames, Action<string?> chosen)
    {
        // No scene stack, a locked one, or a chooser already open all lead to the null answer.
        if (
            ScreensManager.InScene is { isScreenLocked: false } screens
            && !screens.IsOpen(ScreenType.LocalAccountScreen)
        )
        {
            screens.pushScreen(
                ScreenType.LocalAccountScreen,
                new LocalAccountData
                {
                    Provider = provider,
                    KnownNames = knownNames,
                    Chosen = chosen,
                }
            );
        }
        else
            chosen(null);
    }
}
