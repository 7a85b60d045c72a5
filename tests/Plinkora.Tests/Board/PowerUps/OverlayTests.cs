/*
 * Plays the hammer and swap overlays through taps on a running game and checks the board, the
 * diamonds and the screen stack afterwards. A test plants a layout, opens an overlay or a lesson,
 * sends the taps that count among others that must not, and waits for rest before it looks.
 * Layouts are read row by row from the top, with 0 for an empty cell, and cells are given as row
 * and column pairs.
 */
namespace Plinkora.Tests.Board.PowerUps;

public sealed class OverlayTests : IDisposable
{
    const string Rows = "8 3 5 0 0 / 4 6 0 0 0 / 5 3 0 0 0";

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoAds });

    int Diamonds => game.Run.Globals.userProfile.stars;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both power-ups cost 50 of the 200 diamonds. Swapping the 3 at (0, 1) with the 5 at (2, 0)
    /// makes a pair of 5s and a pair of 3s, which chain on to 7 and 5. The last case picks two 5s,
    /// so nothing moves and nothing is charged.
    /// </summary>
    [Theory]
    [InlineData("Hammer", new[] { 1, 1 }, "8 4 5 0 0 / 4 0 0 0 0 / 5 0 0 0 0", 150)]
    [InlineData("Hammer", new[] { 0, 0 }, "4 3 5 0 0 / 5 6 0 0 0 / 0 3 0 0 0", 150)]
    [InlineData("Swap", new[] { 0, 1, 2, 0 }, "8 7 0 0 0 / 5 0 0 0 0", 150)]
    [InlineData("Swap", new[] { 0, 2, 2, 0 }, Rows, 200)]
    public void A_use_is_carried_out_and_charged_once_whatever_is_pressed_meanwhile(
        string button,
        int[] cells,
        string after,
        int diamonds
    )
    {
        // The lane tap and the press on swap come while the overlay is open. Neither may count:
        // the expected rows hold no 1 from the dock.
        game.PlantWithPowerUps(Rows, current: 1).Tap(button).TapLane(4).Do(game.Board.onPowerUpSwapClick);
        foreach (var cell in cells.Chunk(2))
            game.TapCell(cell[0], cell[1]).TapCell(cell[0], cell[1]);

        // These presses come after the choice is made, so they must neither pick another cell nor
        // call off the use.
        game.TapCell(1, 0).Back().Tap("Close").WaitForRest();

        Assert.Equal((after, diamonds, 0), (game.BoardRows, Diamonds, game.Stack.Count));
        Assert.Empty(game.BoardFaults());
    }

    [Theory]
    [InlineData("Hammer", 0.1)]
    [InlineData("Swap", 0.1)]
    [InlineData("Swap", 5)]
    public void An_overlay_that_is_opened_during_a_chain_and_closed_again_changes_nothing(string button, double open)
    {
        game.PlantWithPowerUps("8 5 0 0 0 / 0 4 0 0 0 / 0 3 0 0 0 / 0 2 0 0 0", current: 2);
        var score = game.Score;

        // The shot of 2 climbs the column as 3, 4, 5 and 6, which scores 8 + 16 + 32 + 64.
        game.TapLane(1).Wait(0.3).Tap(button).TapCell(0, 0).Wait(open).Back();
        // After the short wait the chain is still running, so closing the overlay must not open
        // the input early. After the long one the chain is over and the input is open again.
        Assert.Equal(open > 1, game.Board.inputsEnabled);

        Assert.Equal(("8 6 0 0 0", 8 + 16 + 32 + 64), (game.WaitForRest().BoardRows, (int)(game.Score - score)));
        Assert.Equal(0, game.Run.Globals.userProfile.hammer + game.Run.Globals.userProfile.swap);
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void A_hammer_that_can_no_longer_be_paid_for_does_not_strike()
    {
        // The balance drops to one below the price after the overlay has opened, so the check has
        // to be made at the strike too.
        game.PlantWithPowerUps(Rows, current: 1).Tap("Hammer").Do(() => Globals.userProfile.stars = 49);

        game.TapCell(0, 0).WaitForRest();

        Assert.Equal((Rows, 49), (game.BoardRows, Diamonds));
    }

    [Fact]
    public void An_overlay_that_is_open_when_the_game_ends_makes_way_for_the_rescue()
    {
        // Emptying the last cell leaves room for exactly one shot, which fills the board and ends
        // the game while the overlay is open.
        game.PlantWithPowerUps(BoardPlay.FullBoard[..^1] + "0", current: 3, second: 4);

        game.TapLane(4).Tap("Hammer").WaitFor(ScreenType.OOMPowerupScreen);

        Assert.False(game.Board.isPowerUpActive || game.Sees("HAMMER"));
    }

    [Theory]
    [InlineData(true, "3 7 0 0 0", new[] { 1, 1 }, "3 8 0 0 0")]
    [InlineData(true, "7 0 0 0 0 / 4 0 0 0 0 / 3 0 0 0 0", new[] { 1, 0 }, "8 0 0 0 0")]
    [InlineData(false, "3 0 0 0 0 / 7 0 0 0 0", new[] { 1, 2, 1, 1 }, "3 8 2 0 0")]
    [InlineData(false, "0 0 0 5 7", new[] { 0, 2, 0, 3 }, "0 0 5 8 0")]
    public void A_lesson_takes_only_its_own_taps_and_joins_the_twins_for_free(
        bool isHammer,
        string rows,
        int[] cells,
        string after
    )
    {
        var highest = game.PlantWithPowerUps(rows, current: 1).Board.getMaxBlock()!;
        // A choice that was abandoned earlier must not count in the lesson.
        game.Tap("Swap").Tap(highest).Back();
        // Neither the tap on the highest block nor the lane shot belongs to the lesson, so both
        // must be ignored before the right cells are tapped.
        Teach(isHammer).Tap(highest).TapLane(4);

        foreach (var cell in cells.Chunk(2))
            game.TapCell(cell[0], cell[1]);

        Assert.Equal((after, 200), (game.WaitForRest().BoardRows, Diamonds));
        Assert.Empty(game.BoardFaults());
    }

    /// <summary>
    /// The first layout is a column of six with the highest block at the bottom and one playable
    /// cell below it. The last has two blocks that tie for the highest.
    /// </summary>
    [Theory]
    [InlineData(true, "2 0 0 0 0 / 3 0 0 0 0 / 4 0 0 0 0 / 5 0 0 0 0 / 6 0 0 0 0 / 7 0 0 0 0")]
    [InlineData(false, "3 0 0 0 0 / 4 0 0 0 0 / 7 0 0 0 0")]
    [InlineData(false, "7 0 0 7 0")]
    public void A_lesson_that_is_called_off_leaves_a_sound_board(bool isHammer, string rows)
    {
        game.PlantWithPowerUps(rows, current: 1);

        Teach(isHammer).Tap("Close").WaitForRest();

        Assert.Empty(game.BoardFaults());
    }

    /// <summary>
    /// Starts the lesson directly on the board, then waits for it to be set out before the caller
    /// taps.
    /// </summary>
    GameDriver Teach(bool isHammer) =>
        game.Do(isHammer ? game.Board.startPowerUpDestroyTut : game.Board.startPowerUpSwapTut).Wait(1.5);
}
