/*
 * Checks the pause screen over a board in play: its switches, and the ways out through Home,
 * Restart, Themes and Share. The field initialiser plants a 10, shoots a 2 up lane 4 and opens the
 * pause screen anew for each case, so each test starts from the row "10 0 0 0 2".
 */
namespace Plinkora.Tests.GameScreen.Pause;

public sealed class PauseScreenTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular().Plant("10", current: 2).Shoot(4).Tap("Pause").Wait(1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Sound", "sounds", 0, true)]
    [InlineData("Music", "music", 1, false)]
    [InlineData("Vibration", "vibrate", 0, false)]
    public void A_switch_is_stored_at_once_and_only_silence_mutes_the_ads(
        string row,
        string key,
        int stored,
        bool muted
    )
    {
        game.Tap(row).Wait(1);

        // The default of -1 tells a key that was not stored from a stored 0.
        Assert.Equal((stored, muted), (game.StoredPreferences.GetInt(key, -1), Outside.Mediation.IsMuted));
    }

    [Fact]
    public void The_game_waits_at_home_as_it_was_left()
    {
        game.Tap("Home").WaitForHome().Tap("PLAY").Wait(1);

        Assert.Equal("10 0 0 0 2", game.BoardRows);
    }

    [Fact]
    public void A_restart_clears_the_board_and_keeps_level_and_score()
    {
        game.Tap("Restart").Wait(1).Tap("NO").Wait(1);
        Assert.Equal("10 0 0 0 2", game.BoardRows);

        game.Tap("Restart").Wait(1).Tap("YES").Wait(1);

        Assert.Equal((0, 10, 9436), (game.Board.Grid.Tiles.Count, game.Board.newBlock?.ValueExp, (int)game.Score));
        Assert.Single(game.AnalyticsEvents, logged => logged.Name == "Game_Reset");
    }

    [Fact]
    public void Leaving_the_themes_leads_back_to_the_board_but_not_into_a_shot()
    {
        // The tap lands 0.3 seconds after Back and must not shoot, so the row stays as it was.
        game.Tap("Themes").Wait(1.5).Back().Wait(0.3).TapLane(2).Wait(1);

        Assert.Equal((0, "10 0 0 0 2", false), (game.Stack.Count, game.BoardRows, Globals.blockInterstitialAds));
    }

    [Fact]
    public void A_double_tap_on_share_shares_the_poster_once()
    {
        game.Tap("Share").Tap("Share").Wait(1);

        Assert.True(File.Exists(Path.Combine(game.Run.Folder.Shared, "shareImage.jpg")));
        Assert.Single(game.AnalyticsEvents, logged => logged.Name == "share");
    }
}
