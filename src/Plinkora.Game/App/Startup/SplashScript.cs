namespace Plinkora.Game.App.Startup;

/// <summary>The first scene: starts the app, fills a progress bar and goes on to the home scene.</summary>
public sealed partial class SplashScript : Node
{
    /// <summary>A player who has not been located yet waits longer, so that the lookup can answer.</summary>
    static float FillSeconds =>
        !Globals.HasProfile || Globals.userProfile.country == BaseProfile.UnknownCountry ? 4.5f
        : Globals.isAbTestEnable ? 3
        : 1;

    protected override void OnStart()
    {
        if (Prefs.GetInt("BlockingScreen") > 0)
            return;

        _ = NativeEventManager.instance;
        AppManager.instance.currentScene(SceneTypes.SPLASH);
        AppManager.instance.appStartUp(status =>
            Log.Console(status == Constants.Success ? "App Init Successful" : "App Startup failed")
        );
        this.After(FillSeconds, () => Scenes.Load(SceneTable.Home));
    }
}
