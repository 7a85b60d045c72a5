namespace Plinkora.Game.App;

/// <summary>Every scene of the game. The first is the one that a run starts with.</summary>
public static class SceneTable
{
    public const string Splash = "Splash";
    public const string Home = "Home";
    public const string Game = "Game";
    public const string Levels = "Levels";
    public const string Empty = "Empty";

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(Splash, () => new SplashScript());

        scenes.Register(Home, () => new HomeUIManager());

        scenes.Register(Game, () => new BoardScene());

        scenes.Register(Levels, () => new LevelsUIManager());

        scenes.Register(Empty, () => new EmptyScript());
    }
}
