namespace Plinkora.Game.App.Startup;

/// <summary>The first scene: starts the app, fills a progress bar and goes on to the home scene.</summary>
public sealed class SplashScript : Node
{
    const float BarWidth = 640;

    readonly ProgressBar fillImage = new ProgressBar(BarWidth).At(0, -600);
    readonly Label fillText = Kit.Counter().At(0, -676);

    /// <summary>A player who has not been located yet waits longer, so that the lookup can answer.</summary>
    static float fillTime =>
        Globals.userProfile.country == BaseProfile.UnknownCountry ? 4.5f
        : Globals.isAbTestEnable ? 3
        : 1;

    protected override void OnStart()
    {
        if (BlockingScreen.IsInstallationBlocked)
        {
            Add(new BlockingScreen()).showBlockScreen();
            return;
        }

        Log.Guard("StoreRepair", StoreRepair.MendAtOpening);

        // From here on, pauses and resumes are heard.
        _ = NativeEventManager.instance;
        _ = SoundController.instance;
        AppManager.instance.currentScene(SceneTypes.SPLASH);
        AppManager.instance.appStartUp(status =>
            Log.Console(status == Constants.Success ? "App Init Successful" : "App Startup failed")
        );

        // Read while the bar fills, so that no screen waits for its pictures when it first opens.
        Host.RunDetached(GameAssets.PreloadPictures);
        Build(ThemeManager.CurrentTheme);
        ShowProgress(0);
        this.Animate(0, 1, fillTime, ShowProgress, Ease.Linear).After(3 * Motion.Frame, GoHome);
    }

    static void GoHome()
    {
        Scenes.Load(SceneTable.Home);
        StorageWarnings.instance.ShowWaiting();
    }

    void Build(Theme theme)
    {
        Stage.Background = theme.gameBgColor;
        var soft = theme.textColor.WithAlpha(0.6f);
        this.With(
            new MergingBlock().At(0, 120),
            new Label(Constants.AppName.ToUpperInvariant(), 120)
            {
                Weight = FontWeight.Bold,
                Tracking = 0.02f,
                Color = theme.textColor,
            }.At(0, 630),
            fillImage.Tinted(theme.IsLight ? theme.textColor.WithAlpha(0.12f) : Style.Sunken),
            fillText.Tinted(soft)
        );
    }

    void ShowProgress(float progress)
    {
        fillImage.Value = progress;
        fillText.Text = $"{(int)(progress * 100):00}%";
    }
}
