/*
 * Covers what happens once blocks have settled: whether the game is over, which blocks the moving
 * window removes, and how crowns, alerts, rescues, double-ups and the start-up phase follow. The
 * cases plant boards whose outcome hangs on one block or one free cell, then wait for rest and
 * read the board, the screen stack or the stored preferences. A full board is not yet lost: a
 * current block that equals the last block of a lane can still enter through the spare row.
 */
namespace Plinkora.Tests.Board.Core;

public sealed class TurnEndTests : IDisposable
{
    /// <summary>
    /// The only free cell is at the bottom of lane 4, and a 3 placed there matches neither the 6
    /// above it nor the 2 beside it.
    /// </summary>
    const string OneCellLeft = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 5 2 0";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void A_full_board_ends_the_game_unless_the_next_block_fits(int next, bool isOver)
    {
        // After the shot the lanes end in 2, 8, 5, 2 and 3. A next block of 5 can still join lane
        // 2, while a 4 has no partner and ends the game.
        game.Plant(OneCellLeft, current: 3, second: next).Shoot(4);

        Assert.Equal(isOver, game.Board.gameOver);
        // A finished game leaves no saved text behind, so the next start cannot resume it.
        Assert.Equal(isOver, game.Restart().WaitForHome().Run.Globals.userProfile.savedGame is null or "");
    }

    [Fact]
    public void A_turn_that_ends_the_game_offers_only_the_rescue_and_its_new_block_is_celebrated_after_it()
    {
        const string rows = "7 5 10 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 10 2 5";

        // The 10 merges with the 10 that ends lane 2 into an 11. The board stays full and the next
        // 3 matches no lane end, so a new highest block and a lost game fall in the same turn.
        game.PlantWithPowerUps(rows, current: 10, second: 3).TapLane(2).WaitFor(ScreenType.OOMPowerupScreen);
        // The celebration is held back here; it may only appear once the rescue has been taken.
        Assert.Equal([ScreenType.OOMPowerupScreen], game.Stack);
        Assert.Equal(11, game.Board.maxBlockExp);

        game.Tap("100").Wait(2).WaitForRest().WaitFor(ScreenType.NewMileStoneAchievedScreen);
        Assert.False(game.Board.gameOver);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void A_current_block_below_the_window_cannot_be_shot_and_its_replacement_decides(int next, bool isOver)
    {
        var saved = BoardPlay.Saved(BoardPlay.FullBoard, current: 1, second: next, highest: 12);
        // Watched from the board's first frame, since the board stores the replacement as soon as it is shown.
        game.Do(() => BoardPlay.MakePlayersGame(saved.ToJson()))
            .Do(() => game.Run.Scenes.Load(SceneTable.Game))
            .Wait(0.5);
        // Half a second in, the 1 is still being replaced: input is closed, and the full board
        // must not be judged by a block that is about to go.
        Assert.Equal((false, false), (game.Board.inputsEnabled, game.Board.gameOver));

        game.WaitForRest();

        Assert.Equal((next, isOver), (game.Board.newBlock?.ValueExp, game.Board.gameOver));
    }

    [Fact]
    public void Blocks_that_the_window_leaves_behind_go_and_the_rest_merge()
    {
        var outgrown = BoardPlay.Saved("12 3 1 0 0 / 0 1 0 0 0 / 0 3 0 0 0", current: 2) with
        {
            winMin = 1,
            winMax = 6,
        };

        game.Plant(outgrown).WaitForRest();

        // Removing the 1s leaves a gap between the two 3s of the second lane, which close up and
        // merge into the 4.
        Assert.Equal(("12 4 0 0 0", 2, 7), (game.BoardRows, game.Board.winMin, game.Board.winMax));
        Assert.InRange(game.Board.secondBlockManager.getSecondBlockExp(0), 2, 7);
        Assert.Empty(game.BoardFaults());
    }

    [Theory]
    [InlineData("8 6 0 0 0", new int[0])]
    [InlineData("9 6 9 0 0", new[] { 9, 9 })]
    [InlineData("818 817 0 0 0", new int[0])]
    public void The_highest_blocks_wear_the_crown_from_512_until_infinity(string rows, int[] crowned)
    {
        game.Plant(rows, current: 1);

        // Blocks that tie for the highest are all crowned, and the 6 between them is not. 8 is
        // only 256, one step short of the crown.
        Assert.Equal(crowned, game.Board.Grid.Tiles.Where(block => block.HasCrown).Select(block => block.ValueExp));
    }

    [Fact]
    public void A_double_up_scores_sets_off_merges_and_is_saved_from_its_first_moment()
    {
        game.Plant("6 0 0 0 0", current: 6).Shoot(1).Do(() => game.Board.generateBlockAt(8, 0, 2));

        game.Do(game.Board.onDoubleUpOfferAvailed).Minimise();
        // The 7 just made by the shot is doubled, not the higher 8 beside it, and the stored rows
        // already show 8 and 8 before they merge.
        Assert.Equal([0, 8, 8], SavedGame.Parse(game.Run.Globals.userProfile.savedGame!).blocksList.Take(3));

        Assert.Equal(("0 9 0 0 0", 128 + 256 + 512), (game.Restore().WaitForRest().BoardRows, (int)game.Score));
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void Any_block_can_be_doubled_where_it_stands()
    {
        game.Plant("3 4 7 0 0", current: 1).Do(() => game.Board.onBlockDoubleUpOnBoard(game.Board.Grid.Tiles[0]));

        // Doubling the 3 scores 16 for the new 4, which then merges with its neighbour into a 5
        // for 32.
        Assert.Equal(("5 0 7 0 0", 16 + 32), (game.WaitForRest().BoardRows, (int)game.Score));
        Assert.Empty(game.BoardFaults());
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(4, true, false)]
    [InlineData(2, true, true)]
    public void The_alert_shows_below_five_free_cells_and_sounds_below_three(int free, bool shows, bool sounds)
    {
        // Cutting two characters, a digit and its separator, frees one cell, so this relies on
        // single-digit blocks at the end of the text. For 4 free cells, 8 characters go and one
        // block stays in the last row.
        game.Plant(BoardPlay.FullBoard[..^(2 * free)], current: 1);

        Assert.Equal(shows, game.Visible<Image>().Any(image => image.Name == "Alert"));
        Assert.Equal(sounds, game.Ask(() => UIGlobals.doPlayBoardFillAlertSound));
    }

    [Fact]
    public void A_second_chance_clears_the_fifteen_lowest_blocks()
    {
        game.Plant(BoardPlay.FullBoard, current: 1).Do(game.Board.onSecondChanceAvailed);
        // Counted before any merge can run: 35 blocks less 15 leaves 20.
        Assert.Equal((20, 5), (game.Board.Grid.Tiles.Count, game.Board.Grid.Tiles.Min(block => block.ValueExp)));

        Assert.False(game.WaitForRest().Board.gameOver);
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void A_block_from_the_pool_carries_nothing_over_from_its_last_use()
    {
        var block = game.Plant("9 0 0 0 0", current: 1).Board.Grid.Tiles[0];

        game.Do(() => block.eliminate()).Wait(0.3).Do(() => game.Board.returnBlockToPool(block));
        // Without proof that the same object is reused, the checks below would say nothing about
        // leftovers.
        Assert.Same(block, game.Ask(() => game.Board.generateBlockAt(2, 0, 4)));

        // The wait gives an animation left from the elimination time to show itself.
        Assert.Equal(("0 0 0 0 2", false), (game.Wait(1).BoardRows, block.HasCrown));
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void The_start_up_phase_deals_only_2s_and_4s_until_its_fifth_counted_turn()
    {
        game.Plant("0 0 7 0 0", current: 6, second: 1);
        var tracker = game.Ask(() => StartupMergesTracker.instance!);

        game.Do(tracker.onTutorialEnd).WaitForRest();
        Assert.Equal(("1 2 7 3 4", 1), (game.BoardRows, game.Board.newBlock?.ValueExp));
        Assert.Equal([1, 2], Draws().Distinct().Order());

        // The state is checked before each call, so the phase must last through four turns and end
        // on the fifth.
        for (var turn = 0; turn < 5; turn++)
        {
            Assert.Equal("InProgress", game.Run.Prefs.GetString("StartupMerges"));
            game.Do(tracker.trackStartupMerges);
        }
        Assert.Equal("startupMergesDone", game.Run.Prefs.GetString("StartupMerges"));
        Assert.Contains(Draws(), exp => exp > 2);

        // Each call deals thirty fresh blocks, enough for both allowed values to turn up and,
        // after the phase, for a higher one.
        int[] Draws() =>
            [.. Enumerable.Range(0, 30).Select(_ => game.Do(game.Board.generateNewBlock).Board.newBlock!.ValueExp)];
    }

    [Fact]
    public void A_phase_that_resumes_on_a_high_window_ends_at_the_next_block_and_says_so_once()
    {
        // Set before the board loads, because loading is what resumes the phase.
        game.Do(() => Prefs.SetString(UIGlobals.startupMergesKey, "InProgress"));
        game.Plant("12 0 0 0 0", current: 6, second: 7);
        var tracker = game.Ask(() => StartupMergesTracker.instance!);
        Assert.True(game.Run.Globals.isStartupMergesTrackerOn);

        // Tracking goes on after the phase has ended, so a second report would show up in the
        // event list.
        game.Shoot(1).Do(tracker.trackStartupMerges).Shoot(2).Do(tracker.trackStartupMerges);

        Assert.Equal(
            (false, "startupMergesDone"),
            (game.Run.Globals.isStartupMergesTrackerOn, game.Run.Prefs.GetString("StartupMerges"))
        );
        Assert.Single(game.AnalyticsEvents, logged => logged.Name == "StartupMergesDone");
    }
}
