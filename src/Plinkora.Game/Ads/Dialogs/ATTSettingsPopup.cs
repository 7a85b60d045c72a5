/*
 * Runs a two-step request to allow tracking, with both steps as panels of one screen. Continue
 * swaps the appeal for the help panel, and from there the player opens the system's settings or
 * declines. The ways out go through OnBtnBack, which dismisses the screen, calls onPop and then
 * tells AppManager that the prompt was shown.
 */
namespace Plinkora.Game.Ads.Dialogs;

public sealed record ATTSettingsPopupData
{
    public Action? onPop;
}

/// <summary>Asks a player who refused tracking to think again, then explains where the system keeps that switch.</summary>
public sealed class ATTSettingsPopup : DialogScreen<ATTSettingsPopupData>
{
    /// <summary>When either tracking prompt last closed.</summary>
    public const string ShownKey = "ATTPopupDt";

    static readonly Uri SystemSettings = new("app-settings:");

    readonly DialogPanel helpDialog;

    public ATTSettingsPopup()
    {
        Panel.With(
            Kit.Emblem(Icons.Heart, Style.Red),
            Kit.Heading("SUPPORT PLINKORA"),
            Kit.Paragraph("Ads keep the game free. Allow tracking to see ads that suit you better."),
            new SlabButton("Continue", Style.Green, OnBtnContiClick)
        );
        Panel.AddCloseButton(OnBtnBack);
        helpDialog = Content.Add(
            new DialogPanel().With(
                Kit.Emblem(Icons.Sliders, Style.Green),
                Kit.Heading("ALLOW TRACKING"),
                Kit.Paragraph("Open your system's settings for Plinkora and switch on \"Allow Tracking\"."),
                new SlabButton("Open Settings", Style.Green, OnBtnSettingOpenClick),
                new TextButton("Not now", OnBtnBack)
            )
        );
    }

    public override void OnBtnBack() =>
        Dismiss(() =>
        {
            Data.onPop?.Invoke();
            AppManager.instance.onATTPopUpShown();
        });

    /// <summary>
    /// Goes back to the first panel, since an earlier showing may have ended on the help panel.
    /// </summary>
    protected override void OnOpen()
    {
        (Panel.Active, helpDialog.Active) = (true, false);
        AppManager.instance.logAnalyticsEvents("ATT_Post_Shown", true);
    }

    /// <summary>
    /// Swaps the panels within the open screen, so nothing is reported to the opener yet.
    /// </summary>
    void OnBtnContiClick() => (Panel.Active, helpDialog.Active) = (false, true);

    void OnBtnSettingOpenClick()
    {
        AppManager.instance.logAnalyticsEvents("ATT_Post_Setting", true);
        if (!Host.OpenAddress(SystemSettings))
            Notice.Show("The settings could not be opened.");
        // Closes whether or not the settings opened; after a failure the notice is what tells the
        // player.
        OnBtnBack();
    }
}
