namespace Plinkora.Game.App.Dialogs;

/// <summary>A message of any length, with an OK button.</summary>
public sealed class InfoDialog : DialogScreen<InfoData>
{
    readonly Label title = Kit.Heading();
    readonly ScrollingText infoText = new();
    readonly UserIdRow userIdLayout = new();

    public InfoDialog()
        : base(gap: 48) =>
        Panel.With(title, infoText, userIdLayout, new SlabButton(Texts.ButtonsTexts.ok, Style.Green, OnBtnBack));

    /// <summary>Opens the dialog with a centred message.</summary>
    public static void Show(string title, string message, Action? onPop = null) =>
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = title,
                infoText = message,
                textAlignment = TextAnchor.MiddleCenter,
                onPop = onPop,
            }
        );

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        title.Text = Data.title ?? "";
        title.Active = title.Text != "";
        infoText.Label.Align = Data.textAlignment;
        infoText.Show(Data.infoText);
        userIdLayout.Active = Data.showUserId;
    }
}
