/*
 * Shows a brief notice built from InfoData, usually opened through the static Show. The OK button
 * and the back key share OnBtnBack, so onPop is handed to Dismiss whichever one the player uses.
 */
namespace Plinkora.Game.App.Dialogs;

/// <summary>A short message under a title in capitals, with an OK button.</summary>
public sealed class InfoDialogSmall : DialogScreen<InfoData>
{
    readonly Label titleText = Kit.Heading();
    readonly ScrollingText infoText = new();

    public InfoDialogSmall()
        : base(gap: 40) =>
        Panel.With(titleText, infoText, new SlabButton(Texts.ButtonsTexts.ok, Style.Green, OnBtnBack).Sized(400, 120));

    public static void Show(string title, string message, Action? onPop = null) =>
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialogSmall,
            new InfoData
            {
                title = title,
                infoText = message,
                onPop = onPop,
            }
        );

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        // A null title becomes empty text, and the next line then switches the label off.
        titleText.Text = Data.title?.ToUpper() ?? "";
        titleText.Active = titleText.Text != "";
        infoText.Show(Data.infoText);
    }
}
