/*
 * Checks that a game stored in the user profile comes back unchanged, whether the player leaves at
 * rest, in the middle of a turn or behind a pause. Cases plant a board through the GameDriver,
 * play or interrupt it, then compare rows, score or stored text once the board has been loaded
 * again. Board text runs from the top row down and from the left lane to the right, with 0 for an
 * empty cell and n for a block worth 2 to the power n. xUnit builds a new instance for each case,
 * so no two cases share a driver.
 */
namespace Plinkora.Tests.Board.Core;

public sealed class SavingTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_starts_at_the_players_level_and_comes_back_after_a_restart()
    {
        game.AsRegular(exp: 15).Plant(savedGameText: "");
        Assert.Equal(["32K"], CaptionsOf(game.Target("NewBlock")));
        Assert.Equal((5, 10), (game.Board.winMin, game.Board.winMax));

        // State reads the driver at the moment it is called, so its second call sees the reloaded
        // board, not the values kept here.
        var before = game.Shoot(0).Shoot(2).Shoot(4).Ask(State);

        Assert.Equal(before, Reopen().Ask(State));

        object State() =>
            (
                game.BoardRows,
                game.Board.newBlock?.ValueExp,
                game.Board.secondBlockManager.secondBlock?.ValueExp,
                game.Board.winMin,
                game.Board.maxBlockExp
            );
    }

    [Theory]
    [InlineData(0.0)] // in flight
    [InlineData(0.3)] // merged, with a gap in the first column
    [InlineData(0.65)] // rising
    [InlineData(0.8)] // merged again
    public void Closing_the_window_in_the_middle_of_a_turn_changes_nothing_about_its_end(double seconds)
    {
        game.Plant("3 0 0 0 0 / 4 0 0 0 0 / 2 0 0 0 0", current: 3, highest: 7).TapLane(1).Wait(seconds);
        // Proves that the sampled time still falls inside the turn; after its end the case would
        // test an ordinary save.
        Assert.True(game.Board.isMergeCycleRunning);

        // The tuple is evaluated left to right, so the turn is finished before the score is read.
        // 3+3 makes a 4 for 16 points, the 4 from below rises beside it, and 4+4 makes a 5 for 32.
        Assert.Equal(("2 5 0 0 0", 16 + 32), (Reopen().BoardRows, (int)game.Score));
    }

    [Theory]
    [InlineData(0.0, 1, false)] // in flight when the pause saves, over when the player leaves
    [InlineData(0.0, 1, true)]
    [InlineData(0.3, 0.2, false)] // merged, and rising as the player leaves
    [InlineData(0.65, 0.05, true)]
    public void A_turn_that_plays_on_behind_the_pause_is_scored_once_after_a_visit_home(
        double seconds,
        double paused,
        bool quitsAtHome
    )
    {
        var before = (int)game.AsRegular().Plant("3 0 0 0 0 / 4 0 0 0 0 / 2 0 0 0 0", current: 3, highest: 7).Score;
        game.TapLane(1).Wait(seconds).Tap("Pause").Wait(paused).Tap("Home").Wait(1);
        // The expected score is read before Restart runs, so this compares what home showed with
        // what was stored.
        if (quitsAtHome)
            Assert.Equal((int)game.Score, (int)game.Restart().WaitForHome().Score);

        Assert.Equal(("2 5 0 0 0", before + 48), (game.Tap("PLAY").Wait(1).WaitForRest().BoardRows, (int)game.Score));
    }

    [Fact]
    public void A_turn_that_was_saved_half_way_is_not_scored_again()
    {
        game.Plant("3 0 0 0 0", current: 3).TapLane(1).Minimise().Restore().WaitForRest();
        Assert.EndsWith("\"time\":0}", game.Run.Globals.userProfile.savedGame);

        game.Load(SceneTable.Home).Load(SceneTable.Game).WaitForRest();

        Assert.Equal(("0 4 0 0 0", 16), (game.BoardRows, (int)game.Score));
    }

    [Fact]
    public void A_loaded_board_is_settled_by_one_turn()
    {
        game.Plant("1 1 5 0 0 / 3 0 0 0 0 / 2 0 0 0 0 / 0 0 0 0 0 / 2 0 0 0 0 / 6 0 0 0 0 / 4 0 0 0 0", current: 6);
        Assert.False(game.Board.inputsEnabled);

        // Three pairs combine in the first lane: 1+1 makes the 2 on top, 2+2 across the closed gap
        // makes a 3, and 3+3 makes the 4. The count below is still 2, as two of the pairs do not
        // depend on each other.
        Assert.Equal("2 0 5 0 0 / 4 0 0 0 0 / 6 0 0 0 0 / 4 0 0 0 0", game.WaitForRest().BoardRows);
        Assert.Equal(2, game.Ask(GameAnalysisManager.instance.getMergeCount));
    }

    [Fact]
    public void A_loaded_window_that_lags_its_highest_block_catches_up_in_silence()
    {
        var stale = BoardPlay.Saved(
            "12 1 3 0 0 / 1 0 0 0 0 / 0 0 0 0 0 / 0 0 0 0 0 / 0 0 0 0 0 / 0 0 0 0 0 / 0 0 0 0 1",
            1,
            1
        );
        // Milestone 12 is marked as completed before the board loads, so the empty screen stack
        // below is a fair demand.
        game.Do(() => AppManager.instance.setMilestoneCompleted(12)).Plant(stale with { winMin = 1, winMax = 6 });

        game.WaitForRest();

        // The 1s are removed, not merged: had the two in the first lane met, a 2 would be left
        // there.
        Assert.Equal(("12 0 3 0 0", 2, 7), (game.BoardRows, game.Board.winMin, game.Board.winMax));
        Assert.InRange(game.Board.newBlock!.ValueExp, 2, 7);
        Assert.InRange(game.Board.secondBlockManager.getSecondBlockExp(whenEmpty: 0), 2, 7);
        Assert.Empty(game.Stack);
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void A_loaded_board_without_a_move_ends_the_game_once()
    {
        game.Do(() => GameAnalysisManager.instance.isLogWriteEnable = true).Plant(BoardPlay.FullBoard, current: 1);

        Assert.Single(File.ReadLines(game.Ask(() => GameAnalysisManager.LogFilePath)), line => line.Contains("OOM"));
    }

    [Theory]
    [InlineData("not a game")]
    [InlineData("""{"blocksList":[5,4,900],"newBlockExp":2,"winMin":1,"winMax":6,"maxBlockExp":5}""")]
    public void A_game_that_cannot_be_read_is_reported_and_leaves_an_empty_board(string stored)
    {
        game.Plant(stored);

        // The current block is 1 although the second text stores 2, so nothing is taken over from
        // a refused game.
        Assert.Equal(("", 1), (game.BoardRows, game.Board.newBlock?.ValueExp));
        // What is stored in its place is the new game.
        Assert.All(SavedGame.Parse(game.Run.Globals.userProfile.savedGame).blocksList, exp => Assert.Equal(0, exp));
        Assert.Contains("\"LGE\"", File.ReadAllText(game.Quit().Run.Folder.AnalyticsLog));
    }

    [Theory]
    [InlineData("5 0 0 0 0")]
    [InlineData(BoardPlay.FullBoard)]
    public void A_board_whose_player_was_replaced_leaves_the_new_players_game_alone(string rows)
    {
        var theirs = BoardPlay.Saved("0 0 4 0 0", current: 2).ToJson();
        game.Plant(rows, current: 1).Do(game.Run.NotifyProgressReplaced);
        game.Do(() => Globals.userProfile.savedGame = theirs);
        game.Do(() => AppManager.instance.updateUserProfile(Globals.userProfile, true));

        // Minimising is a moment at which a board saves itself, so a board still tied to the old
        // player would overwrite the text here.
        game.Minimise().Restart().WaitForHome();

        Assert.Equal(theirs, game.Run.Globals.userProfile.savedGame);
    }

    static IEnumerable<string> CaptionsOf(Node node) =>
        node.Descendants().Select(part => part.Caption).OfType<string>();

    GameDriver Reopen() => game.Restart().WaitForHome().Load(SceneTable.Game).WaitForRest();
}
