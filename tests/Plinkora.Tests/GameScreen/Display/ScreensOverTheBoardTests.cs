/*
 * Opens screens, campaigns and purchases over a running board and checks that the same game goes
 * on underneath. Most checks finish with another shot, because the resulting rows show both that
 * the old blocks are still there and that the board takes input again. Time is moved by waiting on
 * the driver or by shifting the scene's load time.
 */
namespace Plinkora.Tests.GameScreen.Display;

public sealed class ScreensOverTheBoardTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { FrameRate = 20 }).AsRegular();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ScreenType.Profile, "Profile")]
    [InlineData(ScreenType.LeaderBoard, "Ranks")]
    [InlineData(ScreenType.Settings, "Settings")]
    [InlineData(ScreenType.Settings, "Pause", "Settings")]
    public void A_screen_opens_on_a_saved_game_and_leaves_the_board_as_it_was(ScreenType screen, params string[] taps)
    {
        var board = game.Plant("10", current: 2).Shoot(4).Board;

        foreach (var button in taps)
            game.Tap(button).Wait(2);
        Assert.Contains(screen, game.Stack);
        Assert.Equal(board.Grid.Flatten(), SavedGame.Parse(Globals.userProfile.savedGame)?.blocksList);
        Assert.True(Globals.blockInterstitialAds);
        // Two presses are needed for the longest route, which goes through Pause to Settings.
        game.Back().Wait(1).Back().Wait(1);

        Assert.Same(board, game.Board);
        // The shot is taken before the flag is read, so interstitials have to be allowed again
        // once play has resumed.
        Assert.Equal(("10 0 1 0 2", false), (game.Shoot(2).BoardRows, Globals.blockInterstitialAds));
    }

    [Fact]
    public void A_campaign_that_is_due_opens_with_the_game_and_its_reward_shows_on_the_counter()
    {
        game.Wait(601).Tap("PLAY").WaitFor(ScreenType.AdsPopup).Tap("Share Now").WaitFor("Claim").Tap("Claim");

        game.Wait(1).Tap("Ok").Wait(1).Tap("TAP TO START").Wait(1);

        // A regular player starts with 145 diamonds, so 195 means that the campaign paid 50.
        Assert.Equal((true, "10 0 0 0 0"), (game.Sees("195"), game.Shoot(0).BoardRows));
        Assert.Empty(game.Load(SceneTable.Game).Stack);
    }

    [Fact]
    public void Minutes_of_the_next_block_s_sight_add_up_and_run_out()
    {
        game.Plant("10", current: 2).Do(() => UIGlobals.isNextBlockPriceEnable = true);

        for (var purchase = 0; purchase < 2; purchase++)
            game.Do(game.Display.onBtnUnlockNextBlock).Wait(1).Tap("Buy").Wait(1);

        // Each purchase costs 20 diamonds, 145 - 2 * 20 = 105, and adds five minutes. The first is
        // bought about 3 seconds before this wait starts, so 593 of 600 seconds have passed here
        // and 603 after the next wait.
        Assert.Equal((true, true), (game.Wait(590).Display.isNextBlockShown, game.Sees("105")));
        Assert.False(game.Wait(10).Display.isNextBlockShown);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(16, true)]
    public void A_scene_that_has_been_up_for_long_is_rebuilt_around_the_same_game(int minutes, bool isRebuilt)
    {
        var board = game.Plant("10", current: 2).Shoot(4).Board;
        UIGlobals.sceneLoadTime -= TimeSpan.FromMinutes(minutes);

        game.Do(() => EventBusManager.publishEvent(EvtType.GoesToBGEarly)).Wait(1);

        Assert.Equal((isRebuilt, "10 0 1 0 2"), (board != game.Board, game.Shoot(2).BoardRows));
    }
}
