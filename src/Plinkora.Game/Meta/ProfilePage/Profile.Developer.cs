/*
 * Opens the developer tools from the profile page. Enough taps on the picture bring up a password
 * prompt, and an accepted answer turns on the console, sets the developer flags and shows the
 * button and its panel.
 */
namespace Plinkora.Game.Meta.ProfilePage;

public sealed partial class Profile
{
    const int QuietTaps = 10;

    readonly IconButton devMainBtn;
    readonly DeveloperPanel devPanel;

    /// <summary>The taps on the hidden area.</summary>
    int counter;

    void onBtnShowDev() => devPanel.Active = !devPanel.Active;

    void onBtnEnableDevMode()
    {
        // Ten taps only count. The eleventh opens the prompt, and so does each later one until the
        // player is a developer.
        if (++counter <= QuietTaps || UIGlobals.isDeveloperUser)
            return;
        Screens.pushScreen(
            ScreenType.InputDialogSmall,
            new InputDialogData
            {
                placeHolder = "Enter Password...",
                minCharLimit = 1,
                maxCharLimit = 12,
                invalidVals = ["err"],
                isSecret = true,
                onSave = onPasswordVarification,
            }
        );
    }

    void onPasswordVarification(string text)
    {
        var country = Deployment.Developer.Country;
        // Without a configured country no password is accepted.
        if (country == "" || country != Globals.userProfile.country || !DeveloperCode.Matches(text))
            return;
        DebugLogManager.Instance.ConsoleEnabled = true;
        UIGlobals.isDeveloperUser = UIGlobals.isDevSet = true;
        devPanel.Active = devMainBtn.Active = true;
    }
}
