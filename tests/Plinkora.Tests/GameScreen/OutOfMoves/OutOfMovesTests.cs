/*
 * Checks the dialog that comes up when the board is full: declining it, paying for the rescue, and
 * earning the rescue with a video. RunOutOfMoves plants a full board with a chosen balance and
 * waits for the dialog; the tests then tap an answer and look at the board, the balance or the
 * screen stack. Calling it again on the same driver fills the board once more, which is how the
 * tests see whether the video is still offered.
 */
namespace Plinkora.Tests.GameScreen.OutOfMoves;

public sealed class OutOfMovesTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Declining_starts_a_new_game_with_the_same_level_score_and_diamonds()
    {
        RunOutOfMoves(diamonds: 1234);
        Assert.Equal((true, true, true), (game.Sees("Continue?"), game.Sees("100"), game.Sees("1234")));

        game.Back().WaitFor("TAP TO START").Wait(1);

        Assert.Equal((0, 10), (game.Board.Grid.Tiles.Count, game.Board.newBlock?.ValueExp));
        Assert.Equal((true, true, 1), (game.Sees("9,436"), game.Sees("1,234"), Prefs.GetInt("noOfLifes")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void The_exact_price_or_a_video_fires_the_missiles_and_play_goes_on(bool isVideo, int diamondsLeft)
    {
        RunOutOfMoves(diamonds: 100);

        (isVideo ? game.Tap("Watch video").WatchVideo() : game.Tap("Pay")).Wait(2).WaitForRest();

        // The number of tiles left is not pinned: the missiles must leave at least one tile, and
        // no more than 31.
        Assert.InRange(game.Board.Grid.Tiles.Count, 1, 31);
        Assert.Equal((false, false), (game.Board.gameOver, game.Display.gameCompleted));
        Assert.Equal($"{diamondsLeft}", DiamondCounter.InScene?.Label.Text);
    }

    [Fact]
    public void A_player_who_is_one_diamond_short_stays_in_the_dialog()
    {
        RunOutOfMoves(diamonds: 99).Tap("Pay").Wait(2);

        Assert.Equal([ScreenType.OOMPowerupScreen], game.Stack);
        Assert.Equal(99, Globals.userProfile.stars);
    }

    [Fact]
    public void The_video_is_offered_once_a_game_even_if_it_is_left_early_and_the_rescue_is_paid_for()
    {
        RunOutOfMoves(diamonds: 100).Tap("Watch video").LeaveVideo().Wait(3);
        Assert.Equal([ScreenType.OOMPowerupScreen], game.Stack);

        // Paying keeps the same game going, so the offer used up by the abandoned video must still
        // be missing when the board fills again.
        game.Tap("Pay").Wait(2).WaitForRest();

        Assert.False(RunOutOfMoves(diamonds: 100).Sees("Watch video"));
    }

    [Fact]
    public void The_video_stays_used_after_a_restart_of_the_program_and_is_back_in_the_next_game()
    {
        RunOutOfMoves(diamonds: 0).Tap("Watch video").WatchVideo().Wait(2).WaitForRest();
        game.Restart().WaitForHome();
        Assert.False(RunOutOfMoves(diamonds: 0).Sees("Watch video"));

        // Declining starts a new game, and with it the offer returns.
        game.Tap("No thanks").WaitFor("TAP TO START");

        Assert.True(RunOutOfMoves(diamonds: 0).Sees("Watch video"));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void The_diamond_counter_is_back_in_its_place_however_soon_the_dialog_closes(double secondsOpen)
    {
        var counter = game.AsRegular().Plant("10", current: 1).Target("Diamonds");
        // Parent and position are compared together, since the same position under another parent
        // could be another place on the screen.
        var home = (counter.Parent, counter.Position);

        game.Do(() => ScreensManager.instance.pushScreen(ScreenType.OOMPowerupScreen)).Wait(secondsOpen).Back().Wait(1);

        Assert.Equal(home, (counter.Parent, counter.Position));
    }

    GameDriver RunOutOfMoves(int diamonds) =>
        game.AsRegular(diamonds: diamonds).Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);
}
