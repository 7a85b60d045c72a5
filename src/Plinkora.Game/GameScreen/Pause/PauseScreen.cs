/*
 * Builds the pause dialog once, in the constructor, and leaves what can change to ShowSettings,
 * which runs on each opening and again when the settings or the profile screen above it pops.
 * RESUME, the close button and the back button all end in OnBtnBack, which dismisses the dialog
 * with the opener's onPop. Home loads another scene directly, while Restart goes through a
 * question dialog that is handed onResetConfirmation.
 */
namespace Plinkora.Game.GameScreen.Pause;

public sealed record PauseScreenData
{
    public Action? onPop;
}

/// <summary>The pause dialog: the sound switches, and the ways out of the running game.</summary>
public sealed class PauseScreen : DialogScreen<PauseScreenData>
{
    const float MenuButtonSize = 124;

    readonly SwitchRows switches = new(Style.DialogInnerWidth);
    readonly TextButton btnProfile;
    readonly IconButton btnShare;

    public PauseScreen()
        : base(gap: 40)
    {
        btnProfile = new("Profile", onBtnProfileClick);
        btnShare = MenuButton("Share", Icons.Share, onBtnShareClick);
        // Five buttons of 124 take 620 of the inner width, and the rest is split over the four
        // gaps between them, so a sixth button needs both numbers changed.
        Panel.With(
            Kit.Heading("PAUSED"),
            switches,
            new Row((Style.DialogInnerWidth - 5 * MenuButtonSize) / 4).With(
                MenuButton("Home", Icons.Home, OnBtnHomeClick),
                MenuButton("Restart", Icons.Restart, onBtnRestartClick),
                MenuButton("Themes", Icons.Themes, onBtnThemesClick),
                MenuButton("Settings", Icons.Sliders, OnBtnSettingsClick),
                btnShare
            ),
            Kit.Spacer(16),
            new SlabButton("RESUME", Style.Green, OnBtnBack).Sized(Style.DialogInnerWidth, 136),
            btnProfile
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    static ScreensManager Screens => ScreensManager.instance;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen() => ShowSettings();

    static IconButton MenuButton(string caption, Sprite icon, Action onClick) =>
        new(caption, icon, onClick, MenuButtonSize) { Text = caption };

    static void OnBtnHomeClick() => Scenes.Load(SceneTable.Home);

    static void onBtnRestartClick() =>
        ChoiceDialogSmallTwoBtns.Ask(
            "Restart Level",
            "Are you sure?\n Level will be restarted.",
            ("YES", "NO"),
            ButtonColor.Red,
            onResetConfirmation
        );

    /// <summary>
    /// The saved game is deleted and the game ended as a reset before the reload, which is the
    /// variant that does not save, so the abandoned game is not what comes back. Without a game UI
    /// the reload is skipped.
    /// </summary>
    static void onResetConfirmation()
    {
        Globals.blockInterstitialAds = false;
        GameAnalysisManager.instance.onGameReset();
        AppManager.instance.deleteSavedGame(false);
        AppManager.instance.GameOver(isGameReset: true);
        GameUIManager.instance?.ReloadWithoutSaving();
    }

    void ShowSettings()
    {
        switches.Refresh();
        btnProfile.Active = UIGlobals.isDeveloperUser;
    }

    void OnBtnSettingsClick() => Screens.pushScreen(ScreenType.Settings, new SettingsData { onPop = onScreenPop });

    void onBtnProfileClick() =>
        Screens.pushScreen(
            ScreenType.Profile,
            new ProfileData { userId = Globals.userProfile.userId, onPop = onScreenPop }
        );

    /// <summary>
    /// Passes OnBtnBack rather than onScreenPop, so leaving the theme selector closes the pause
    /// dialog too.
    /// </summary>
    void onBtnThemesClick() =>
        Screens.pushScreen(ScreenType.ThemeSelectorScreen, new ThemeSelectorScreenData { onPop = OnBtnBack });

    /// <summary>The screen above may have changed the switches, or the player whom a restart would hit.</summary>
    void onScreenPop()
    {
        ShowSettings();
        GameUIManager.instance?.ReloadIfProgressReplaced();
    }

    void onBtnShareClick()
    {
        // The rest starts before the outcome is known, so a failed share also holds the button for
        // two seconds. Only a poster that was handed over is reported.
        btnShare.CoolDown(GameShare.CoolDownSeconds);
        if (GameShare.SharePoster())
            GameShare.Report(GameShare.Native);
    }
}
