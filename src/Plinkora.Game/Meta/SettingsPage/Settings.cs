namespace Plinkora.Game.Meta.SettingsPage;

public sealed record SettingsData
{
    /// <summary>The seconds on the game screen's ad-break clock; 0 from anywhere else.</summary>
    public int playTime;
    public Action? onPop;
}

/// <summary>The settings page: the switches, help, the game's links, the privacy choices and the game reset.</summary>
public sealed partial class Settings : PageScreen<SettingsData>
{
    /// <summary>Lets the click be heard before another program takes over.</summary>
    const float LinkDelay = 0.2f;

    readonly SwitchRows switches = new(Style.PageWidth);
    readonly Notification2 toast = new();
    readonly ScrollView list;
    readonly RowButton btnRequest;
    readonly RowButton btnHide;
    readonly RowButton btnConsent;
    readonly RowButton btnPrivacyChoices;

    public Settings()
        : base("SETTINGS")
    {
        btnRequest = new(Icons.Download, Texts.PolicyContents.requestTitle, onBtnRequestData);
        btnHide = new(Icons.EyeOff, "", onBtnHideAndShowData);
        btnConsent = new(Icons.Target, "", onBtnTargetAds);
        btnPrivacyChoices = new(Icons.Sliders, "Privacy Choices", onBtnPrivacyPolicySettingsClick);
        var version = $"Version {Globals.AppVersion}";

        list = Body.Add(Kit.List(out var rows));
        rows.With(
            switches,
            SectionTitle("GAME"),
            new RowButton(Icons.Help, "How to Play", () => Screens.pushScreen(ScreenType.PlayHelpScreen)),
            new RowButton(Icons.Hammer, "Power-Ups", () => Screens.pushScreen(ScreenType.PowerupsHelpScreen)),
            DangerRow(Icons.Restart, "Reset Game", onBtnGameReset),
            SectionTitle("KEEP IN TOUCH"),
            LinkRow(Icons.Star, "Rate Us", () => Constants.playStoreAppUrl),
            LinkRow(Icons.Mail, "Contact Us", () => FeedbackMail.Address()),
            LinkRow(Icons.Heart, "Like us on Facebook", () => Constants.url_facebook),
            LinkRow(Icons.Image, "Follow us on Instagram", () => Constants.url_instagram),
            LinkRow(Icons.Send, "Follow us on Twitter", () => Constants.url_twitter),
            SectionTitle("PRIVACY"),
            LinkRow(Icons.Shield, "Privacy Policy", () => Constants.privacyPolicyUrl),
            LinkRow(Icons.Document, "Terms of Service", () => Constants.termsUrl),
            btnRequest,
            btnHide,
            btnConsent,
            btnPrivacyChoices,
            DangerRow(Icons.Trash, Texts.PolicyContents.deleteTitle, onBtnDeleteData),
            new TextButton(version, () => CopyToClipBoard($"{Constants.AppName} {version}"))
        );
        Content.Add(toast.At(0, -620));
    }

    static AppManager App => AppManager.instance;
    static ScreensManager Screens => ScreensManager.instance;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        switches.Refresh();
        ShowPrivacyRows();
        list.Offset = 0;
    }

    static Node SectionTitle(string title) =>
        new Node().Sized(Style.PageWidth, 72).With(Kit.Eyebrow(title).Pinned(Anchor.BottomLeft, 16));

    static RowButton DangerRow(Sprite icon, string title, Action onClick)
    {
        var row = new RowButton(icon, title, onClick);
        row.Icon.Color = Style.Red;
        return row;
    }

    static void onBtnGameReset() =>
        ChoiceDialogSmallTwoBtns.Ask(
            "RESET GAME",
            "Are you sure you want to reset your game?\n This will set your current score to zero.",
            ("YES", "NO"),
            ButtonColor.Red,
            onResetConfirmation
        );

    static void onResetConfirmation()
    {
        Globals.blockInterstitialAds = false;
        App.deleteSavedGame(true);
        App.logAnalyticsEvents("Game_Reset_Comp", true);
        InfoDialogSmall.Show("GAME RESET", "Game reset successfully");
    }

    RowButton LinkRow(Sprite icon, string title, Func<string> address) =>
        new(
            icon,
            title,
            () => this.After(LinkDelay, () => Links.Open(address())),
            Kit.Icon(Icons.Link, 44, Style.Muted)
        );

    void CopyToClipBoard(string text)
    {
        Host.Clipboard = text;
        Log.Console($"Text copied to clipboard: {text}");
        if (!toast.IsTweening)
            toast.show("Text copied to clipboard", 1.5f);
    }
}
