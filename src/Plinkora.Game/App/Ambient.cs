namespace Plinkora.Game.App;

/// <summary>The parts of the current run that all game code uses. Every file imports them.</summary>
public static class Ambient
{
    public static GlobalState Globals => Run.Current.Globals;

    public static UiState UIGlobals => Run.Current.UIGlobals;

    public static Preferences Prefs => Run.Current.Prefs;

    public static DeploymentSettings Deployment => Run.Current.Deployment;

    public static OutsideServices Outside => Run.Current.Outside;

    public static StageClock Clock => Run.Current.Clock;

    public static Random Rng => Run.Current.Rng;

    public static SceneLoader Scenes => Run.Current.Scenes;

    public static IHost Host => Run.Current.Host;
}
