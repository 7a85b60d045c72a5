/*
 * Takes a full board to its end and checks the ways out: a new game, a second chance or a
 * power-up. The game-over tests read the outcome from the board and from the Game_Over event.
 * OfferPowerUps opens the power-up dialog with a set wallet and collects its answer in the chosen
 * list, which stays empty while the dialog is undecided.
 */
namespace Plinkora.Tests.GameScreen.GameOver;

public sealed class GameEndDialogTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials }).AsRegular();
    readonly List<int> chosen = [];

    bool IsGameOverReported => game.AttributionEvents.Any(sent => sent.Name == "Game_Over");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Game_over_ends_the_game_lets_the_board_be_seen_and_starts_anew()
    {
        var board = game.Plant(BoardPlay.FullBoard, current: 2).Board;
        var besideTheButton = new Vector2(0, 300);

        game.Open(ScreenType.GameOverScreen, new GameOverScreenData { score = 1_234_567 }).Wait(0.5);
        Assert.True(IsGameOverReported && game.Sees("1,234K"));
        // Holding the pointer down beside the button hides the dialog and uncovers the board, so
        // it has to be released before PLAY AGAIN can be tapped.
        Assert.False(game.Press(besideTheButton).Sees("GAME OVER"));
        game.Release(besideTheButton).Tap("PLAY AGAIN").Wait(1);

        Assert.NotSame(board, game.Board);
        Assert.InRange(game.Board.Grid.Tiles.Count, 0, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_chance_is_taken_with_a_video_or_runs_out(bool watches)
    {
        Globals.doContinueGameOnRV = true;
        Prefs.SetInt("noOfLifes", 1);
        game.Plant(BoardPlay.FullBoard, current: 2).Open(ScreenType.GameOverScreen).Wait(3.5);
        Assert.False(IsGameOverReported);

        if (watches)
            game.Tap("Continue").WatchVideo();
        // Without a video the offer runs out during this wait, and only then is the game reported
        // as over.
        game.Wait(3);

        Assert.Equal((!watches, !watches), (IsGameOverReported, game.Sees("GAME OVER")));
        // This works in both directions: a continued board has been cleared to 20 blocks or fewer,
        // and one that was given up still holds more.
        Assert.Equal(watches, game.Board.Grid.Tiles.Count <= 20);
        Assert.Equal(watches ? 2 : 1, Prefs.GetInt("noOfLifes"));
    }

    [Fact]
    public void A_video_makes_up_the_diamonds_that_the_hammer_lacks()
    {
        // With 30 diamonds the tap on the hammer gives no answer; the same tap succeeds once the
        // video has been watched.
        OfferPowerUps(diamonds: 30).Tap("UseHammer");
        Assert.Empty(chosen);

        game.Tap("Video").WatchVideo().Back().Wait(1).Tap("UseHammer");

        Assert.Equal([PowerUpTypes.HAMMER], chosen);
        Assert.Equal(50, Globals.userProfile.stars);
    }

    [Fact]
    public void Giving_up_the_video_gives_up_the_offer()
    {
        OfferPowerUps(diamonds: 500).Tap("Video").LeaveVideo();

        // The 500 diamonds do not matter here, as leaving the video closes the dialog with NON.
        Assert.Equal([PowerUpTypes.NON], chosen);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void Choosing_a_hammer_that_is_still_locked_leads_back_to_the_offer()
    {
        Globals.doContinueGameOnRV = true;
        // The full board opens the offer by itself, so this test does not go through
        // OfferPowerUps.
        game.Plant(BoardPlay.FullBoard, current: 1).WaitFor(ScreenType.PowerUpDestroyDialog).Tap("UseHammer");

        game.WaitFor("Unlock at level 13").WaitFor(ScreenType.PowerUpDestroyDialog).Back().WaitFor("TAP TO START");

        Assert.Equal((0, 145), (game.Board.Grid.Tiles.Count, Globals.userProfile.stars));
    }

    GameDriver OfferPowerUps(int diamonds)
    {
        Globals.userProfile.stars = diamonds;
        return game.Open(ScreenType.PowerUpDestroyDialog, new PowerUpDestroyDialogData { onPop = chosen.Add });
    }
}
