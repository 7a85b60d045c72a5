namespace Plinkora.Tests.App;

public class RunTests
{
    [Fact]
    public void A_failed_save_is_shown_to_the_player()
    {
        using var game = GameDriver.AtHome();
        Directory.CreateDirectory(game.Run.Folder.Preferences + ".tmp");
        Prefs.SetInt("music", 1);

        game.Minimise().Restore().Wait(1);

        Assert.Contains(
            game.Texts,
            text => text.StartsWith("Your progress could not be saved.", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void An_exception_that_escapes_is_in_the_crash_log()
    {
        using var game = GameDriver.AtHome();
        game.Run.Post(() => throw new InvalidOperationException("Out of blocks"));

        Assert.Throws<InvalidOperationException>(game.NextFrame);

        game.Quit();
        Assert.Contains("Out of blocks", File.ReadAllText(game.Run.Folder.CrashLog));
    }
}
