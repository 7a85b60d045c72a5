/*
 * Covers a shot from press to rest: which lane a release chooses, how the block follows the
 * pointer, when input is refused, and how merges chain and score. Cases plant a known board, drive
 * the pointer through GameDriver, and read rows, score and block positions, many ending with
 * BoardFaults to compare the cells with what is drawn. A merge adds one to the exponent for each
 * matching neighbour and scores the value of the new block. A landing block takes its cell at once
 * and flies there afterwards, so BoardRows can show a shot before its turn ends.
 */
namespace Plinkora.Tests.Board.Core;

public sealed class ShotTests : IDisposable
{
    /// <summary>
    /// The first lane runs from 7 down to 1 and fills all seven rows, so only a block that matches
    /// its last 1 can enter, through spare row 7. The second lane continues the chain from 8 to 11.
    /// </summary>
    const string LongChain = "7 8 0 0 1 / 6 9 0 0 3 / 5 10 0 0 0 / 4 11 0 0 0 / 3 0 0 0 0 / 2 0 0 0 0 / 1 0 0 0 0";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(2)]
    public void A_shot_merges_and_scores_alike_at_any_frame_rate(int frameRate)
    {
        // The frame rate is fixed when a driver is built, so this case needs one of its own.
        using var paced = GameDriver.AtHome(new() { FrameRate = frameRate });

        paced.Plant("5 3 6 0 0 / 3 0 3 0 0", current: 3, second: 2).Shoot(1);

        // The shot 3 touches three other 3s, so the exponent rises by three to 6 and scores 64. It
        // then meets the 6 beside it and makes a 7 for 128, in total 192.
        Assert.Equal(("5 7 0 0 0", 192), (paced.BoardRows, (int)paced.Score));
        Assert.Equal(2, paced.Board.newBlock?.ValueExp);
        Assert.Empty(paced.BoardFaults());
    }

    [Fact]
    public void A_long_chain_from_the_spare_row_takes_no_shot_until_it_ends()
    {
        var steps = 0;
        game.Plant(LongChain, current: 1, second: 5).TapLane(0);
        Assert.Equal(1, game.Board.Grid[7, 0]?.ValueExp);

        // The tap both tries a forbidden shot and moves the game forward; without it the loop
        // would not end.
        while (game.Board.isMergeCycleRunning)
        {
            steps = Math.Max(steps, game.Board.mergeCount);
            Assert.Null(game.Board.Grid[0, 3]);
            game.TapLane(3);
        }

        // Eleven merges make the blocks 2 to 12, and 4 + 8 + ... + 4096 = 8188. Reaching 12 also
        // moves the window to 2..7.
        Assert.Equal((11, 8188), (steps, (int)game.Score));
        Assert.Equal((12, 2, 7), (game.Board.maxBlockExp, game.Board.winMin, game.Board.winMax));
    }

    [Fact]
    public void A_shot_starts_to_move_on_the_first_frame_after_the_release()
    {
        game.Plant("", current: 3);
        var point = game.LanePoint(2);
        var shot = game.Press(point).Wait(0.5).Board.newBlock!;
        var target = game.CellPoint(0, 2);

        // The pointer is raised directly, so the position can be read before a frame has moved the
        // block.
        game.Do(() => game.Run.Pointer.Up(point));
        var start = shot.WorldPosition;
        game.NextFrame();

        Assert.Equal(game.Board.getDockPosition().Y, start.Y, 0.01);
        // After one frame the block must have travelled at least one unit and still be at least
        // one unit short of its cell.
        Assert.InRange(Vector2.Distance(shot.WorldPosition, target), 1, Vector2.Distance(start, target) - 1);
    }

    [Fact]
    public void A_second_request_to_settle_joins_the_running_turn()
    {
        game.Plant("5 3 6 0 0 / 3 0 3 0 0", current: 3).TapLane(1).Wait(0.3);

        // Both calls arrive while the first merge is being shown. If either started a second
        // cycle, the merge count or the final score would differ.
        game.Do(game.Board.EvaluateAndMerge).Do(game.Board.onEliminationCompletion).Wait(0.2);
        Assert.Equal((1, false), (game.Board.mergeCount, game.Board.inputsEnabled));

        Assert.Equal(("5 7 0 0 0", 192), (game.WaitForRest().BoardRows, (int)game.Score));
    }

    [Theory]
    [InlineData(0.05)] // in flight
    [InlineData(0.3)] // merging
    [InlineData(0.45)] // rising
    public void A_theme_chosen_during_a_turn_repaints_every_block_at_once_and_leaves_the_turn_alone(double seconds)
    {
        game.Plant("5 3 6 0 0 / 3 0 3 0 0", current: 3, second: 2).TapLane(1).Wait(seconds);

        game.Do(() => ThemeManager.OnThemeChanged(702));
        Block[] blocks = [.. game.Board.Grid.Tiles, game.Board.newBlock!];
        // No time passes after the theme change, so a block that waited for its next animation to
        // repaint would fail here.
        Assert.All(blocks, block => Assert.Equal(block.blockTheme.bgColor, block.bgImage.Color));

        Assert.Equal(("5 7 0 0 0", 192), (game.WaitForRest().BoardRows, (int)game.Score));
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void Input_that_nothing_opens_again_opens_after_four_seconds()
    {
        game.Plant("", current: 3).Do(game.Board.disableInputs);

        // The two taps come about 3.9 and 4.1 seconds after the input was closed, one on each side
        // of the limit.
        Assert.Equal("", game.Wait(3.9).TapLane(0).BoardRows);
        Assert.Equal("3 0 0 0 0", game.Wait(0.2).TapLane(0).BoardRows);
    }

    [Theory]
    [InlineData(-82, 0, "0 3 0 0 0")] // halfway between two lanes
    [InlineData(412, 600, "0 0 0 0 3")]
    [InlineData(414, 600, "")]
    [InlineData(0, -700, "")]
    public void The_release_chooses_the_lane(float x, float y, string rows)
    {
        game.Plant("", current: 3).Press(game.LanePoint(0)).DragTo(new(x, y)).Release(new(x, y)).Wait(1);

        // The release is counted as a tap even when it lies outside the lanes and fires nothing.
        Assert.Equal((rows, 1), (game.BoardRows, game.Run.Globals.tapCount));
        Assert.Empty(game.Visible<PreviewBlock>());
    }

    /// <summary>A press on the first place, a drag through the others, and a release on the last.</summary>
    [Theory]
    [InlineData("12 0 0 0 2", "the dock")]
    [InlineData("12 0 0 0 2", "just below the lanes")]
    [InlineData("12 0 0 0 2", "beside the board")]
    [InlineData("12 2 0 0 2", "between lanes 1 and 2")]
    [InlineData("12 0 2 0 2", "lane 2")]
    [InlineData("12 0 0 0 2", "the dock", "lane 1", "the dock")]
    [InlineData("12 2 0 0 2", "the dock", "lane 1")]
    public void A_release_below_the_lanes_or_beside_them_shoots_nothing(string rows, params string[] path)
    {
        // With a 12 on the board the window starts at 2, so the current 2 is a legal shot. The
        // lanes used here do not touch the 2 in the last lane, so a shot stays visible as a
        // separate block.
        game.Plant("12 0 0 0 2", current: 2);
        var points = path.Select(PointOf).ToList();

        // Only the last point decides: passing over lane 1 and returning to the dock fires
        // nothing, while dock to lane 1 does.
        game.Press(points[0]);
        foreach (var point in points.Skip(1))
            game.Wait(0.1).DragTo(point);
        game.Release(points[^1]).Wait(1);

        Assert.Equal((rows, 1), (game.BoardRows, game.Run.Globals.tapCount));
        Assert.Equal(game.Board.getDockPosition(), game.Board.newBlock?.WorldPosition);
        Assert.Empty(game.Visible<PreviewBlock>());
    }

    /// <summary>
    /// Turns a place name into a canvas point, with y growing upwards. A name outside the listed
    /// ones must read "lane N", or the slice or the parse throws.
    /// </summary>
    Vector2 PointOf(string place)
    {
        // The row above the spare row is the lowest one that holds blocks at rest, so points below
        // or beside the lanes are measured from it.
        var (pitch, lowest) = (game.Board.distanceBwBlocks, game.Board.Grid.SpareRow - 1);
        return place switch
        {
            "the dock" => game.Board.getDockPosition(),
            "just below the lanes" => game.CellPoint(lowest, 2) - new Vector2(0, game.Board.blockSize / 2 + 2),
            "beside the board" => game.CellPoint(lowest, 0) - new Vector2(pitch, 0),
            "between lanes 1 and 2" => (game.CellPoint(lowest, 1) + game.CellPoint(lowest, 2)) / 2,
            _ => game.LanePoint(int.Parse(place["lane ".Length..])),
        };
    }

    [Fact]
    public void The_ghost_marks_the_landing_cell_of_any_lane_that_has_room()
    {
        game.Plant(LongChain, current: 2).Press(game.LanePoint(4)).Wait(0.3);
        // Lane 4 holds two blocks, in rows 0 and 1, so the ghost belongs in row 2.
        Assert.Equal(game.CellPoint(2, 4), Assert.Single(game.Visible<PreviewBlock>()).WorldPosition);

        // Lane 0 is full and ends in a 1, which the current 2 does not match, so there is neither
        // a ghost nor a shot.
        Assert.Empty(game.DragTo(game.LanePoint(0)).Visible<PreviewBlock>());
        Assert.Equal(LongChain, game.Release(game.LanePoint(0)).Wait(1).BoardRows);
    }

    [Fact]
    public void The_current_block_can_be_carried_to_a_lane_or_let_go()
    {
        var block = game.Plant("", current: 3).Target("NewBlock");
        var dock = game.Board.getDockPosition();

        game.Press(dock).DragTo(dock + new Vector2(40, 0)).Wait(0.2);
        // A carried block floats 210 units above the pointer, which keeps the same lift when the
        // pointer leaves the board.
        Assert.Equal(dock + new Vector2(40, 210), block.WorldPosition);
        game.DragTo(new(500, 0));
        Assert.Equal(new Vector2(500, 210), block.WorldPosition);
        game.Release(new(500, 0)).Wait(0.2);
        Assert.Equal((dock, ""), (block.WorldPosition, game.BoardRows));

        game.Press(dock).DragTo(game.LanePoint(3)).Release(game.LanePoint(3)).WaitForRest();
        Assert.Equal("0 0 0 3 0", game.BoardRows);
        Assert.Empty(game.BoardFaults());
    }

    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void A_pointer_that_strays_from_a_rising_block_takes_it_along_at_once(float units, bool follows)
    {
        var block = game.Plant("", current: 3).Target("NewBlock");
        var dock = game.Board.getDockPosition();
        var pointer = dock + Canvas.FromWorldUnits(units, 0);

        game.Do(() => game.Run.Pointer.Down(dock)).Do(() => game.Run.Pointer.Move(pointer)).NextFrame();

        // One frame is enough at 0.6 units, where the block jumps to its place above the pointer;
        // at 0.4 it is still on its way up.
        Assert.Equal(follows, block.WorldPosition == pointer + Canvas.FromWorldUnits(0, 1.75f));
    }

    [Theory]
    [InlineData(119, 2)]
    [InlineData(120, 1)]
    public void Releases_count_as_one_run_until_two_minutes_pass_between_them(double secondsApart, int count)
    {
        // A point beside the board, so both releases are counted but neither changes the rows.
        var beside = new Vector2(520, 0);

        game.Plant("", current: 3).Click(beside).Wait(secondsApart).Click(beside);

        Assert.Equal((count, ""), (game.Run.Globals.tapCount, game.BoardRows));
    }

    [Fact]
    public void No_shot_is_fired_behind_a_dialog_that_opened_during_the_press()
    {
        game.Plant("", current: 3).Press(game.LanePoint(0)).Open(ScreenType.InfoDialogSmall, new InfoData());

        Assert.Equal("", game.Release(game.LanePoint(0)).BoardRows);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_leaves_cells_and_pictures_in_agreement_after_every_turn(int seed)
    {
        using var random = GameDriver.AtHome(new() { Seed = seed }).Plant("", current: 1, highest: 11);
        var lanes = new Random(seed);

        // The cap only stops a runaway game: reaching it with the board still open fails the last
        // assertion.
        for (var shots = 0; shots < 400 && !random.Board.gameOver; shots++)
        {
            // Screens are closed before each shot, because an open dialog would swallow it.
            foreach (var screen in random.Stack)
                random.Do(() => ScreensManager.instance.popScreen(screen));
            Assert.Empty(random.Shoot(lanes.Next(5)).BoardFaults());
        }

        Assert.True(random.Board.gameOver);
    }
}
