/*
 * Covers faults that concern a whole run of the game: saves that fail, exceptions that nobody
 * catches and settings with unknown keys. Each test makes its own driver, as the fault or the
 * settings differ, and looks for the outcome on screen or in the crash log.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App;

public class RunTests
{
    [Theory]
    [InlineData("a folder in the way", "The disk is full or read-only.")]
    [InlineData("a key too long for the writer", "The game will try again.")]
    public void A_failed_save_is_shown_to_the_player(string fault, string reason)
    {
        using var game = GameDriver.AtHome();
        if (fault is "a folder in the way")
            Directory.CreateDirectory(game.Run.Folder.Preferences + ".tmp");
        else
            Prefs.SetString(new string('k', 170_000_000), "");
        // Gives the preferences a change to write; minimising the game then makes it save.
        Prefs.SetInt("music", 1);

        game.Minimise().Restore().Wait(1);

        Assert.True(game.Sees($"Your progress could not be saved.\n{reason}"), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void An_exception_that_escapes_is_in_the_crash_log()
    {
        using var game = GameDriver.AtHome();
        game.Run.Post(() => throw new InvalidOperationException("Out of blocks"));

        // The posted action runs within the next frame, and its exception must still reach the
        // caller as well as the log.
        Assert.Throws<InvalidOperationException>(game.NextFrame);

        game.Quit();
        Assert.Contains("Out of blocks", File.ReadAllText(game.Run.Folder.CrashLog));
    }

    [Fact]
    public void A_misspelt_setting_is_named_at_launch_and_in_the_crash_log_and_the_game_plays_on()
    {
        List<string> heard = [];
        using var game = new GameDriver(
            new() { Settings = """{"Ads":{"Baner":"NoFill"}}""", UnknownSetting = heard.Add }
        ).WaitForHome();

        var line = $"{game.Run.Folder.Settings}: unknown key \"Ads:Baner\"; did you mean \"Ads:Banner\"?";
        Assert.Equal([line], heard);
        Assert.True(game.Sees("TIP") && game.Sees("PLAY"));
        game.Wait(10).Quit();
        // Each line of the log is a JSON entry with its message under params and text. Only the
        // end is compared, as something may stand before the message.
        var logged = File.ReadLines(game.Run.Folder.CrashLog)
            .Select(entry => $"{JsonNode.Parse(entry)?["params"]?["text"]}");
        Assert.Contains(logged, text => text.EndsWith(line, StringComparison.Ordinal));
    }
}
