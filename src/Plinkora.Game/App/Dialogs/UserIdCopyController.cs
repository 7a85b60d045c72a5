namespace Plinkora.Game.App.Dialogs;

/// <summary>The player's id, with a button that copies it.</summary>
public sealed class UserIdCopyController : Image
{
    const float ConfirmationSeconds = 1;

    const string About =
        "Please keep this User ID for future use. It may be required for data requests or initiating account and "
        + "data deletion, even if you uninstall the application.";

    readonly Label userIdText;
    readonly Image confirmation;

    /// <param name="explains">Adds a button that says what the id is for.</param>
    public UserIdCopyController(float width = Style.DialogInnerWidth, bool explains = false)
        : base(Shapes.Rounded(Style.Radius), Style.Sunken)
    {
        this.Sized(width, 140);
        var buttons = Add(new Row(12).With(new IconButton("Copy", Icons.Copy, onBtnUserIdClick)));
        if (explains)
            buttons.Add(new IconButton("About", Icons.Info, onBtnAboutClick));
        buttons.Pinned(Anchor.Right, -16);

        // The id keeps as far from the buttons as from the left edge.
        const float margin = 32;
        var textWidth = width - margin - buttons.Width - 16 - margin;
        Add(Kit.Eyebrow("USER ID").Pinned(Anchor.Left, margin, 24));
        userIdText = Add(Kit.Small(maxWidth: textWidth).Tinted(Style.Text).Pinned(Anchor.Left, margin, -22));
        userIdText.Markup = false;
        confirmation = Add(Kit.Card(Style.Sunken).Stretched(right: buttons.Width + 24))
            .With(new Row(16).With(Kit.Icon(Icons.Check, 44, Style.Green), Kit.Text("Copied to clipboard")));
    }

    /// <summary>Shows the id of the live profile, which a sign-in may have changed.</summary>
    public void Refresh() => userIdText.Text = Globals.userProfile.userId;

    protected override void OnEnable()
    {
        confirmation.CancelTweens();
        confirmation.Alpha = 0;
        Refresh();
    }

    static void onBtnAboutClick() =>
        ScreensManager.instance.pushScreen(
            ScreenType.InfoDialog,
            new InfoData
            {
                title = "Info",
                infoText = About,
                textAlignment = TextAnchor.UpperLeft,
            }
        );

    void onBtnUserIdClick()
    {
        Host.Clipboard = Globals.userProfile.userId;
        showConfirmation();
    }

    void showConfirmation()
    {
        confirmation.CancelTweens();
        confirmation.FadeIn(0.5f).Wait(ConfirmationSeconds).FadeTo(0, 0.8f);
    }
}
