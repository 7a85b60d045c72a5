/*
 * Follows what happens from the merge that makes a new highest block to the next goal: confetti,
 * dialog, reward, a possible interstitial and the clearing of blocks that have become too small.
 * Reach sets up two equal blocks and shoots one at the other, and Claim waits for the level-up
 * dialog and closes it. The tests then compare board rows, diamonds and the stack of open dialogs,
 * since these steps run one after another and a press at the wrong moment could skip or repeat
 * one.
 */
namespace Plinkora.Tests.GameScreen.Display;

public sealed class MilestoneFlowTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    static int Diamonds => Globals.userProfile.stars;

    int Bursts => game.Visible<BlockDestroyAnimController>().Count();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Back is pressed every tenth of a second until the goal shows, so it hits the confetti, the
    /// entrance and the flight alike. Five is still added once: 145 becomes 150.
    /// </summary>
    [Fact]
    public void The_first_512_pays_five_once_and_shows_the_next_goal()
    {
        Reach(9).Wait(0.5);
        Assert.True(game.Visible<Confetti>().Single().IsPlaying);

        // From the confetti on, through the dialog's entrance and the diamonds' flight.
        for (var presses = 0; presses < 100 && !game.Sees("NEXT GOAL"); presses++)
            game.Back().Wait(0.1);

        Assert.Equal((150, true), (Diamonds, game.Wait(0.5).Sees("1024")));
        Assert.Equal((true, false), (game.Wait(2).Sees("150"), game.Sees("NEXT GOAL")));
    }

    [Fact]
    public void No_shot_or_button_gets_in_between_the_confetti_and_the_dialog()
    {
        // Presses on lane 3 while the merge is still running and lets go only after it, so that a
        // shot aimed before the dialog can't be fired once the board is at rest.
        game.AsRegular(exp: 8).Plant("8", current: 8).TapLane(0).Press(game.LanePoint(3)).WaitForRest();

        game.Release(game.LanePoint(3)).TapLane(4).Tap("Pause").Wait(1.5);

        Assert.Equal("9 0 0 0 0", game.BoardRows);
        Assert.Equal([ScreenType.NewMileStoneAchievedScreen], game.Stack);
    }

    [Fact]
    public void A_player_who_signs_in_from_the_dialog_does_not_get_the_other_one_s_reward()
    {
        Reach(9).WaitFor("LEVEL UP").Wait(4);
        // Swaps the profile while the reward is still unpaid. Closing the dialog then has to start
        // the new player's game and leave the 7 diamonds alone.
        Globals.userProfile = Globals.userProfile with { userId = "another", stars = 7, savedGame = "" };

        game.Back().WaitFor("TAP TO START");

        Assert.Equal(7, Diamonds);
    }

    /// <summary>
    /// Taking the offer costs 60 of 145 and turns the new 9 into a 10; closing it leaves both as
    /// they are. Only the doubled block is a new highest one, so the next goal follows in that case
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, "9 0 0 0 10", 85)]
    [InlineData(false, "9 0 0 0 9", 145)]
    public void Another_512_is_offered_a_doubling(bool isTaken, string rows, int diamonds)
    {
        game.AsRegular(exp: 9).Plant("9 0 0 0 8", current: 8).Shoot(4).WaitFor(ScreenType.DoubleUpScreen).Wait(2);

        (isTaken ? game.Tap("Double for 60") : game.Back()).Wait(1).WaitForRest().Wait(0.3);

        Assert.Equal((rows, true, isTaken), (game.BoardRows, game.Sees($"{diamonds}"), game.Sees("NEXT GOAL")));
    }

    /// <summary>
    /// The shot makes a block of the given exponent. Doubling 816 gives 817 and is offered, while
    /// 817 would become 818 and is not.
    /// </summary>
    [Theory]
    [InlineData(816, true)]
    [InlineData(817, false)]
    public void Only_a_block_that_its_doubling_leaves_short_of_infinity_is_offered_one_again(int exp, bool isOffered)
    {
        game.AsRegular(exp).Plant($"{exp} 0 0 0 {exp - 1}", current: exp - 1).Shoot(4).Wait(1);

        Assert.Equal(isOffered ? [ScreenType.DoubleUpScreen] : [], game.Stack);
    }

    [Fact]
    public void The_first_4096_moves_the_window_and_its_interstitial_waits_for_that_dialog()
    {
        game.AsRegular(exp: 11).Plant("11 0 1 3 1", current: 11, second: 3).Wait(130).Shoot(0);
        Claim().WaitFor(ScreenType.NewBlockUnlockScreen);
        Assert.False(game.IsInterstitialShowing);

        game.Back().Wait(10);
        // The ad is up and the blocks of 1 are still there: they are cleared only after it has
        // closed.
        Assert.Equal("12 0 1 3 1", game.BoardRows);

        game.WaitUntil(() => game.Visible<InterstitialCard>().Any(card => card.CanClose)).Tap("Close");
        // Two blocks of 1 have fallen out of the window, so two burst, and both bursts are over
        // 0.467 seconds later.
        Assert.Equal(2, game.WaitUntil(() => Bursts > 0).Ask(() => Bursts));
        Assert.Equal(0, game.Wait(0.467).Ask(() => Bursts));

        Assert.Equal("12 0 0 3 0", game.WaitFor("NEXT GOAL").BoardRows);
    }

    [Fact]
    public void The_level_that_unlocks_a_power_up_introduces_it_once()
    {
        Reach(10);
        Claim().WaitFor("NEXT GOAL");
        // Reaching the level is not enough: the button stays locked until the introduction has
        // been shown.
        Assert.True(game.Display.btnPowerUpDelete.IsLocked);

        game.WaitFor(ScreenType.PowersUpIntroScreen).Wait(4).Back().Wait(1);

        Assert.Equal((100, true), (Prefs.GetInt("deleteTutDone"), game.Sees("30")));
        // Starts the game anew from what was stored, to see that the introduction is remembered
        // and the button shows its price at once.
        using var later = game.LaunchAsIfKilled().BackToTheBoard().Wait(2);
        Assert.Empty(later.Stack);
        Assert.True(later.Sees("30"));
    }

    /// <summary>
    /// Plants a block one step below the wanted one and shoots its equal at it, so the merge makes
    /// exactly that exponent, and for the first time.
    /// </summary>
    GameDriver Reach(int exp) => game.AsRegular(exp - 1).Plant($"{exp - 1}", current: exp - 1).Shoot(0);

    GameDriver Claim() => game.WaitFor("LEVEL UP").Wait(4).Back();
}
