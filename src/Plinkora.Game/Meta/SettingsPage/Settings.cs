/*
 * Builds the settings page as one scrolling list and routes its taps. Rows made by the three row
 * helpers carry an item type and report to onSettingsItemClick, which turns the type into a help
 * screen, a link or a question. The switches, the privacy choices and the version line bring their
 * own handlers instead. The constructor lays everything out, and OnOpen then brings the switches
 * and privacy rows in line with the live settings and profile.
 */
using Item = Plinkora.Game.Meta.SettingsPage.SettingsItem.SettingsItemType;

namespace Plinkora.Game.Meta.SettingsPage;

public sealed record SettingsData
{
    /// <summary>The seconds on the game screen's ad-break clock; 0 from anywhere else.</summary>
    public int playTime;
    /// <summary>
    /// Passed to Dismiss when the player goes back; null when the opener has nothing to do
    /// afterwards.
    /// </summary>
    public Action? onPop;
}

/// <summary>The settings page: the switches, help, the game's links, the privacy choices and the game reset.</summary>
public sealed partial class Settings : PageScreen<SettingsData>
{
    const float CopiedToastSeconds = 2;

    readonly SwitchRows switches = new(Style.PageWidth);
    readonly Notification2 toast = new();
    readonly ScrollView list;
    readonly RowButton btnRequest;
    readonly RowButton btnHide;
    readonly RowButton btnConsent;
    readonly RowButton btnPrivacyChoices;

    public Settings()
        : base("SETTINGS", keepsToastBand: true)
    {
        // These four rows are kept in fields because ShowPrivacyRows shows and hides them, and
        // rewrites the labels of two, at each opening.
        btnRequest = ItemRow(Item.Request_Your_Data, Icons.Download, Texts.PolicyContents.requestTitle);
        // The title stays empty until ShowPrivacyRows fills it, since it depends on whether the
        // player is hidden now. The consent row below works the same way.
        btnHide = ItemRow(Item.Hide_Your_Data, Icons.EyeOff, "");
        btnConsent = ItemRow(Item.Turn_Off_Consent, Icons.Target, "");
        btnPrivacyChoices = new(Icons.Sliders, "Privacy Choices", onBtnPrivacyPolicySettingsClick);
        var version = $"Version {Globals.AppVersion}";

        list = Body.Add(Kit.List(out var rows));
        rows.With(
            switches,
            SectionTitle("GAME"),
            ItemRow(Item.PlayHelp, Icons.Help, "How to Play"),
            ItemRow(Item.PowerUpHelp, Icons.Hammer, "Power-Ups"),
            DangerRow(Item.GameReset, Icons.Restart, "Reset Game"),
            SectionTitle("KEEP IN TOUCH"),
            LinkRow(Item.Rate_Us, Icons.Star, "Rate Us"),
            LinkRow(Item.Contact_Us, Icons.Mail, "Contact Us"),
            LinkRow(Item.Like_FB, Icons.Heart, "Like us on Facebook"),
            LinkRow(Item.Follow_Insta, Icons.Image, "Follow us on Instagram"),
            LinkRow(Item.Follow_Twitter, Icons.Send, "Follow us on Twitter"),
            SectionTitle("PRIVACY"),
            LinkRow(Item.View_Privacy_Policy, Icons.Shield, "Privacy Policy"),
            LinkRow(Item.Terms, Icons.Document, "Terms of Service"),
            btnRequest,
            btnHide,
            btnConsent,
            btnPrivacyChoices,
            DangerRow(Item.Delete_Your_Data, Icons.Trash, Texts.PolicyContents.deleteTitle),
            new TextButton(version, () => CopyToClipBoard($"{Constants.AppName} {version}"))
        );
        // Added outside the list, so the toast keeps its place while the rows scroll.
        Content.Add(toast.At(0, ToastBandY));
    }

    /// <summary>
    /// Looked up at each use, so the page does not hold on to a manager that has since been
    /// replaced.
    /// </summary>
    static AppManager App => AppManager.instance;
    static ScreensManager Screens => ScreensManager.instance;

    /// <summary>The end of a rewarded video. No row offers one at present.</summary>
    public static void onVideoPop(bool giveReward)
    {
        if (giveReward)
            VideoReward.Pay();
    }

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        // The settings and the profile can change while the page is closed, so both are read again
        // before it is seen.
        switches.Refresh();
        ShowPrivacyRows();
        // Starts at the top, wherever the list was last left.
        list.Offset = 0;
    }

    static Node SectionTitle(string title) =>
        new Node().Sized(Style.PageWidth, 72).With(Kit.Eyebrow(title).Pinned(Anchor.BottomLeft, 16));

    static void onBtnGameReset() =>
        ChoiceDialogSmallTwoBtns.Ask(
            "RESET GAME",
            "Are you sure you want to reset your game?\n This will set your current score to zero.",
            ("YES", "NO"),
            ButtonColor.Red,
            onResetConfirmation
        );

    /// <summary>
    /// Reached only through the question's YES. The success message comes last, after the saved
    /// game has been deleted and the reset logged.
    /// </summary>
    static void onResetConfirmation()
    {
        Globals.blockInterstitialAds = false;
        App.deleteSavedGame(true);
        App.logAnalyticsEvents("Game_Reset_Comp", true);
        InfoDialogSmall.Show("GAME RESET", "Game reset successfully");
    }

    /// <summary>
    /// The row hands itself to the shared handler, so a new type also needs an arm in
    /// onSettingsItemClick; without one its tap does nothing.
    /// </summary>
    SettingsItem ItemRow(Item type, Sprite icon, string title) => new(type, icon, title, onSettingsItemClick);

    /// <summary>
    /// An ItemRow with a muted link icon at its end, for rows that lead out of the game to a web
    /// page, an app or a mail.
    /// </summary>
    SettingsItem LinkRow(Item type, Sprite icon, string title) =>
        new(type, icon, title, onSettingsItemClick, Kit.Icon(Icons.Link, 44, Style.Muted));

    /// <summary>
    /// Only the icon turns red. The warning itself comes from the question that both of these rows
    /// ask before they delete anything.
    /// </summary>
    SettingsItem DangerRow(Item type, Sprite icon, string title)
    {
        var row = ItemRow(type, icon, title);
        row.Icon.Color = Style.Red;
        return row;
    }

    void onSettingsItemClick(SettingsItem item)
    {
        // The switch only picks the action, and the call comes after it. A type without an arm,
        // such as Themes, gives null and is ignored. The switch rows' types are missing here
        // because SwitchRows gives those rows their own callbacks.
        Action? action = item.itemType switch
        {
            Item.PlayHelp => () => Screens.pushScreen(ScreenType.PlayHelpScreen),
            Item.PowerUpHelp => () => Screens.pushScreen(ScreenType.PowerupsHelpScreen),
            Item.GameReset => onBtnGameReset,
            Item.Rate_Us => () => OpenLink(Constants.playStoreAppUrl),
            Item.Contact_Us => () => OpenLink(FeedbackMail.Address()),
            Item.Like_FB => OpenFacebookPage,
            Item.Follow_Insta => OpenInstagramPage,
            Item.Follow_Twitter => OpenTwitterPage,
            Item.View_Privacy_Policy => () => OpenLink(Constants.privacyPolicyUrl),
            Item.Terms => () => OpenLink(Constants.termsUrl),
            Item.Request_Your_Data => onBtnRequestData,
            Item.Hide_Your_Data => onBtnHideAndShowData,
            Item.Turn_Off_Consent => onBtnTargetAds,
            Item.Delete_Your_Data => onBtnDeleteData,
            _ => null,
        };
        action?.Invoke();
    }

    void CopyToClipBoard(string text)
    {
        Host.Clipboard = text;
        Log.Console($"Text copied to clipboard: {text}");
        // A tap while the toast is still animating copies again but does not restart the toast.
        if (!toast.IsTweening)
            toast.show("Text copied to clipboard", CopiedToastSeconds, fadeIn: 0.75f, fadeOut: 0.25f);
    }
}
