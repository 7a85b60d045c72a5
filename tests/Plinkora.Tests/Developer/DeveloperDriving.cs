namespace Plinkora.Tests.Developer;

static class DeveloperDriving
{
    /// <summary>A regular player at Home, in developer mode.</summary>
    public static GameDriver Launch(string? settings = null) =>
        GameDriver
            .AtHome(new() { Settings = settings ?? AdPlay.NoInterstitials, FrameRate = 30 })
            .AsRegular()
            .Do(() => UIGlobals.isDeveloperUser = UIGlobals.isDevSet = true);

    extension(GameDriver game)
    {
        /// <summary>Scrolls to a button, taps it and waits for what it opens.</summary>
        public GameDriver Choose(string caption) => game.ScrollTo(caption).Tap(caption).Wait(1);

        /// <summary>Replaces the text of the open input dialog, and saves it.</summary>
        public GameDriver Answer(string text) => game.Press(Key.SelectAll).Type(text).Press(Key.Enter).Wait(1);

        public bool Reads(string part) => game.Texts.Any(text => text.Contains(part));
    }
}
