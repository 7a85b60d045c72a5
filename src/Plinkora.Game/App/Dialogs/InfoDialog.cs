namespace Plinkora.Game.App.Dialogs;

/// <summary>A message of any length, with an OK button.</summary>
public sealed class InfoDialog : DialogScreen<InfoData>
{
    readonly Label title = Kit.Heading();
    readonly ScrollingText infoText = new();
    readonly UserIdCopyController userIdLayout = new();
    readonly Node prize = new Node().Sized(320).With(new Sunburst(400, Style.Blue), Kit.Picture(Art.DiamondsFew, 240));
    readonly DiamondAmount amount = new();

    public InfoDialog()
        : base(gap: 48) =>
        Panel.With(
            title,
            prize,
            amount,
            infoText,
            userIdLayout,
            new SlabButton(Texts.ButtonsTexts.ok, Style.Green, OnBtnBack)
        );

    /// <summary>Opens the dialog with a centred message.</summary>
    public static void Show(string title, string message, Action? onPop = null) =>
        ShowReward(title, message, diamonds: 0, onPop);

    /// <summary>Tells the player of diamonds that have been paid.</summary>
    public static void ShowReward(int diamonds, Action? onPop = null) =>
        ShowReward("REWARD", $"You have been rewarded with {diamonds} Diamonds.", diamonds, onPop);

    /// <summary>Tells the player of diamonds that have been paid, in the words of whoever paid them.</summary>
    public static void ShowReward(string title, string message, int diamonds, Action? onPop = null) =>
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = title,
                infoText = message,
                textAlignment = TextAnchor.MiddleCenter,
                diamonds = diamonds,
                onPop = onPop,
            }
        );

    /// <summary>Shows an error with its trace, to developers only.</summary>
    public static void ShowToDeveloper(string title, Exception error)
    {
        if (!UIGlobals.isDeveloperUser)
            return;
        ScreensManager.InScene?.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = title,
                infoText = $"{error.Message}\r\n{error.StackTrace}",
                textAlignment = TextAnchor.UpperLeft,
            }
        );
    }

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        title.Text = Data.title ?? "";
        title.Active = title.Text != "";
        (prize.Active, amount.Active) = (Data.diamonds > 0, Data.diamonds > 0);
        amount.Show(Data.diamonds);

        // Under the amount in large figures, the sentence only repeats it, and fits on one line.
        infoText.Label.FontSize = Data.diamonds > 0 ? Style.SmallSize : Style.BodySize;
        infoText.Label.Align = Data.textAlignment;
        infoText.Show(Data.infoText);
        userIdLayout.Active = Data.showUserId;
    }
}
