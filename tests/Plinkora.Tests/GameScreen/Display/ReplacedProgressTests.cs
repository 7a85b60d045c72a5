/*
 * Puts a different game in the place of one that is already running, and checks which board, level
 * and diamonds are left. LeaveMiraInTheCloud stores Mira's game under an account and signs her
 * out, PlayAsGuest starts another game on the same driver, and SignIn brings the two together.
 * OpenProfile leads into the screens and CloseEverything leads back to the board. The helpers
 * share one GameDriver, so their order counts: Mira's game has to be stored before the guest
 * plays.
 */
using System.Text.Json.Nodes;
using Plinkora.Tests.Online;

namespace Plinkora.Tests.GameScreen.Display;

/// <summary>Sign-ins, sign-outs, resets and gifts that happen over a running game.</summary>
public sealed class ReplacedProgressTests : IDisposable
{
    /// <summary>
    /// Boards are written as powers of two, so 12 is a block of 4096, and 0 is an empty cell.
    /// </summary>
    const string MirasBoard = "12 5 0 0 0";

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials, FrameRate = 20 });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Facebook", false, false)]
    [InlineData("Facebook", true, false)]
    [InlineData("Google", false, false)]
    [InlineData("Google", false, true)]
    public void Signing_in_brings_the_account_s_game_back(string provider, bool throughPause, bool quitsAtOnce)
    {
        LeaveMiraInTheCloud(provider);
        PlayAsGuest();

        // The app goes to the background and comes back while the message is still open. The
        // account's game has to survive that and, in the last case, a restart as well.
        SignIn(OpenProfile(throughPause), provider).WaitFor(ScreenType.InfoDialog).Minimise().Restore();
        _ = quitsAtOnce ? game.Restart().WaitForHome().Tap("PLAY").Wait(1) : CloseEverything();

        Assert.Equal((MirasBoard, "Level 5", true), (game.BoardRows, ShownLevel, game.Sees("777")));
        Assert.False(Globals.blockInterstitialAds);
    }

    [Fact]
    public void A_guest_who_opens_an_account_plays_on_and_is_not_paid_for_the_same_block_again()
    {
        PlayAsGuest("10 0 9", current: 2);
        SignIn(OpenProfile(), "Google").WaitFor(ScreenType.InfoDialog);
        CloseEverything();
        Assert.Equal("10 0 9 0 2", game.BoardRows);

        // Turning the waiting block into a 9 and shooting it at the 9 in lane 2 makes a second 10.
        // The guest's board already held a 10, so LEVEL UP must not appear again.
        game.Do(() => game.Board.newBlock?.SetValue(9)).Shoot(2).Wait(2);
        Assert.False(game.Sees("LEVEL UP"));
        Assert.Equal("10 0 10 0 2", game.Restart().WaitForHome().Tap("PLAY").Wait(1).BoardRows);
    }

    [Theory]
    [InlineData("Facebook", false)]
    [InlineData("Google", true)]
    public void Signing_out_leaves_the_game_with_the_account(string provider, bool throughPause)
    {
        LeaveMiraInTheCloud(provider, throughPause);

        Assert.Equal((0, "Level 1", 0), (game.Board.Grid.Tiles.Count, ShownLevel, (int)game.Score));
    }

    [Fact]
    public void A_reset_from_the_board_starts_again_at_the_first_level()
    {
        PlayAsGuest().Tap("Settings").Wait(1.5).Tap("Reset Game").Wait(1).Tap("YES").Wait(1).Minimise().Restore();

        // The end of a long chain can come after the reset.
        game.Do(() => game.Display.updateUserProgress(2048)).Do(() => game.Board.updateMaxBlockExp(11));
        CloseEverything();

        Assert.Equal((0, "Level 1", 0), (game.Board.Grid.Tiles.Count, ShownLevel, (int)game.Score));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restored_game_replaces_the_board(bool throughPause)
    {
        // The login type is set directly, without playing a sign-in, and the gift is then stored
        // under the player's own userId.
        PlayAsGuest().Do(() => Globals.userProfile.loginType = LoginTypes.Google);
        game.Store.Overwrite(
            "UserDataRestore",
            game.Player.userId,
            new JsonObject { ["maxExp"] = 20, ["gameRestore"] = 1 }
        );

        OpenProfile(throughPause).Wait(1).Tap("RestoreGift").Wait(1).Minimise().Restore();
        CloseEverything();

        // The level shown follows the biggest block: 20 gives level 13 here and 12 gives level 5
        // for Mira, in both cases the exponent less 7.
        Assert.Equal((20, "Level 13"), (game.Board.maxBlockExp, ShownLevel));
        Assert.False(Globals.blockInterstitialAds);
    }

    [Theory]
    [InlineData("Facebook", "board")]
    [InlineData("Facebook", "full board")]
    [InlineData("Google", "full board")]
    [InlineData("Google", "doubling")]
    public void A_sign_in_that_the_player_has_stopped_waiting_for_still_takes_over(string provider, string busyWith)
    {
        LeaveMiraInTheCloud(provider);
        // The cloud slows down only after Mira's game is stored, so the nine seconds fall on the
        // guest's sign-in and not on hers.
        PlayAsGuest("10 0 9").With(ServiceKind.Cloud, ServiceCondition.Slow(9));
        SignIn(OpenProfile(), provider).Wait(1);
        CloseEverything();

        if (busyWith == "full board")
            game.Do(game.Display.OnGameOver);
        else if (busyWith == "doubling")
            game.Do(() => game.Board.newBlock?.SetValue(9)).Shoot(2);
        game.WaitUntil(() => game.Player.stars == 777).Wait(1);

        // A tuple is evaluated from left to right, so the remaining screens are closed before the
        // board and the diamonds are read.
        Assert.Equal((MirasBoard, 777), (CloseEverything().BoardRows, game.Player.stars));
    }

    string ShownLevel => ((CounterPill)game.Target("Level")).Label.Text;

    static GameDriver SignIn(GameDriver game, string provider) =>
        game.Tap($"Sign in with {provider}").WaitFor(ScreenType.LocalAccountScreen).Type("Mira").Tap("Sign in");

    void LeaveMiraInTheCloud(string provider, bool throughPause = false)
    {
        game.AsRegular(exp: 12, diamonds: 777).Plant(MirasBoard, current: 3, second: 3);
        SignIn(OpenProfile(throughPause), provider).WaitFor(ScreenType.InfoDialog).CloseMessage();
        game.Tap($"Sign out of {provider}").Wait(8);
        CloseEverything();
    }

    GameDriver PlayAsGuest(string rows = "10", int current = 2) => game.AsRegular().Plant(rows, current).Shoot(4);

    GameDriver OpenProfile(bool throughPause = false)
    {
        // The Pause route sets isDeveloperUser before it opens the pause screen, and then taps
        // Profile there instead of on the board.
        if (throughPause)
            game.Do(() => UIGlobals.isDeveloperUser = true).Tap("Pause").Wait(1);
        return game.Tap("Profile").WaitFor(ScreenType.Profile);
    }

    GameDriver CloseEverything()
    {
        // The limit of ten presses keeps a screen that ignores Back from holding the test in this
        // loop.
        for (var presses = 0; presses < 10 && game.Stack.Count > 0; presses++)
            game.Back().Wait(0.7);
        return game.Sees("TAP TO START") ? game.Tap("TAP TO START").Wait(0.5) : game;
    }
}
