/*
 * Exercises the arrows, delete, undo and the targeted power-ups on a running game, and the choice
 * of arrow targets on a bare board. The game tests plant a board with a known current and second
 * block, use a power-up, and compare rows, docks and diamonds once the board rests. Several look
 * before that on purpose, since the price, the input lock and the saved game have to be right
 * while the power-up is still under way.
 */
using Plinkora.Tests.Board.Rules;

namespace Plinkora.Tests.Board.PowerUps;

public sealed class PowerUpTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoAds });

    UserProfile Player => game.Run.Globals.userProfile;

    (int? Current, int Second) Docks =>
        (game.Board.newBlock?.ValueExp, game.Board.secondBlockManager.getSecondBlockExp(0));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Candidates come in reading order. In the first row the 2s and 3s make four, and the 5 and 4
    /// are left out. With a 7 in place of the last 3 they make three, and the list widens to 5, 7
    /// and 4 but still omits 8 and 9. A board may yield fewer than four, or none.
    /// </summary>
    [Theory]
    [InlineData("2 3 5 2 3 / 9 8 4 0 0", 9, new[] { 2, 3, 2, 3 })]
    [InlineData("2 3 5 2 7 / 9 8 4 0 0", 9, new[] { 2, 3, 5, 2, 7, 4 })]
    [InlineData("3 4 3 0 0", 4, new[] { 3, 3 })]
    [InlineData("9 8 9 0 0", 9, new int[0])]
    public void Arrows_prefer_the_lowest_blocks_and_spare_the_highest(string rows, int highest, int[] candidates) =>
        Assert.Equal(candidates, new PlainBoard(rows).Grid.ArrowCandidates(2, highest).Select(tile => tile.ValueExp));

    [Fact]
    public void Paid_arrows_clear_four_blocks_and_keep_the_input_closed_until_the_board_has_settled()
    {
        game.PlantWithPowerUps(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);

        game.Tap("100").WaitUntil(() => game.Board.isPowerUpActive).Wait(0.4);
        // The full board has 35 cells, so four are gone by now.
        Assert.Equal(31, game.Board.Grid.Tiles.Count);
        // Stepping frame by frame catches an input that opens for even one frame before the board
        // has settled.
        while (!game.IsBoardAtRest)
        {
            Assert.False(game.Board.inputsEnabled);
            game.NextFrame();
        }

        Assert.Equal((false, true, 1), (game.Board.gameOver, game.Board.inputsEnabled, Docks.Current));
        Assert.InRange(Player.stars, 100, 101);
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void A_rescue_that_has_been_paid_for_survives_closing_the_window()
    {
        game.PlantWithPowerUps(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.OOMPowerupScreen);

        // Quits as soon as the price is taken, without waiting for the arrows. The saved game must
        // already lack the four blocks, or the player would have paid for nothing.
        game.Tap("100").WaitUntil(() => Player.stars == 100).Quit();

        Assert.Equal(31, SavedGame.Parse(game.StoredProfile!.savedGame!).blocksList.Count(exp => exp != 0));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(4, true)]
    public void Delete_brings_in_the_next_block_once_and_a_full_board_is_judged_on_it(int next, bool isOver)
    {
        game.PlantWithPowerUps(BoardPlay.FullBoard, current: 2)
            .Do(() => game.Board.secondBlockManager.generateSecondBlock(next));

        // The second tap must not delete again: one price of 30 leaves 170 of 200. On the full
        // board an 8 still has a move, while a 4 has none and ends the game.
        game.Tap("Delete").Tap("Delete").WaitForRest();

        Assert.Equal((next, isOver, 170), (Docks.Current, game.Board.gameOver, Player.stars));
    }

    [Fact]
    public void Undo_takes_back_one_shot_that_merged_nothing()
    {
        game.Do(() => Globals.isUndoFeatureActive = true);
        game.PlantWithPowerUps("8 3 0 0 0", current: 2, second: 3, diamonds: 1000);

        // The second Undo finds no shot left to take back, so the count stays at 1.
        game.Shoot(2).Tap("Undo").WaitForRest().Tap("Undo").WaitForRest();
        Assert.Equal(("8 3 0 0 0", (2, 3), 1), (game.BoardRows, Docks, Player.undo));

        // The 2 rests alone in lane 4, then the 3 merges in lane 1. That merge bars Undo, even for
        // the earlier shot.
        game.Shoot(4).Shoot(1).Tap("Undo").WaitForRest();
        Assert.Equal(("8 4 0 0 2", 1), (game.BoardRows, Player.undo));
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void The_undo_button_eases_into_use_after_a_shot_that_merged_nothing_and_out_once_that_shot_merges()
    {
        game.Do(() => Globals.isUndoFeatureActive = true);
        game.PlantWithPowerUps("8 3 0 0 0", current: 2, second: 3).Wait(1);
        var undo = game.Display.btnPowerUpUndo;
        Assert.Equal((false, Style.DisabledAlpha), (undo.Interactable, undo.Face.Alpha));

        game.Shoot(2).Wait(0.5);
        Assert.Equal((true, 1f), (undo.Interactable, undo.Face.Alpha));

        // A shot does not dim the button, so that a shot that merges nothing leaves it steady.
        game.TapLane(1);
        // The press is refused at once although the button still looks enabled. It dims later,
        // when the merge is known.
        Assert.Equal((false, 1f), (undo.Interactable, undo.Face.Alpha));
        game.WaitForRest().Wait(0.5);
        Assert.Equal(("8 4 2 0 0", false, Style.DisabledAlpha), (game.BoardRows, undo.Interactable, undo.Face.Alpha));
    }

    // The strip stays open while a power-up flies, and the power-up is charged only once it has landed.
    [Theory]
    [InlineData("Delete", 30)]
    [InlineData("Undo", 20)]
    public void A_purchase_made_while_a_power_up_is_under_way_leaves_its_price_to_it(string powerUp, int price)
    {
        game.Do(() => Globals.isUndoFeatureActive = true);
        game.PlantWithPowerUps("8 3 0 0 0", current: 2, second: 3, diamonds: 75);
        // Undo needs a shot that merged nothing, and the 2 beside the 3 is one.
        if (powerUp == "Undo")
            game.Shoot(2);

        // Buys while the power-up is still flying. Its price is not yet taken, so the balance on
        // its own would still show 75.
        game.Tap(powerUp).Tap("Themes").Tap("Wallpaper2").Tap("Buy").Wait(1);

        Assert.Equal(75 - price, Player.stars);
        // The balance is now 45 or 55, so a 75 still in view is the price on the unsold wallpaper.
        Assert.True(game.Back().Wait(1).Sees("75"), "The wallpaper was sold for the diamonds of the power-up.");
    }

    [Fact]
    public void Power_ups_that_cannot_pick_a_target_cost_nothing_and_leave_the_board_open()
    {
        var display = game.PlantWithPowerUps("8 0 0 0 0", current: 2).Display;

        // Calls the handlers directly, with the 8 as the lone block on the board. The shot that
        // follows lands beside it, which shows that no power-up kept the input closed.
        game.Do(display.onBtnPowerUpBomb).Do(display.onBtnPowerUp2x).Do(display.onBtnPowerUpMissile).Shoot(1);

        Assert.Equal(("8 2 0 0 0", 200), (game.BoardRows, Player.stars));
    }
}
