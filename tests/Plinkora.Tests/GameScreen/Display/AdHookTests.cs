/*
 * Checks how the game screen goes on around rewarded videos, ad breaks and interstitials,
 * including those that fail. Ads are simulated through the settings passed to GameDriver, and the
 * driver moves time on, so long waits cost nothing. What matters throughout is that play continues
 * once, with the right number of diamonds, whatever becomes of the ad.
 */
namespace Plinkora.Tests.GameScreen.Display;

public sealed class AdHookTests
{
    [Theory]
    [InlineData(true, 165)]
    [InlineData(false, 145)]
    public void The_video_button_pays_for_a_video_that_is_watched_to_its_end(bool isWatched, int diamonds)
    {
        using var game = GameDriver.AtHome().AsRegular().Plant("10", current: 1).Tap("+20");

        Assert.Equal(isWatched, (isWatched ? game.WatchVideo() : game.LeaveVideo()).Sees("REWARD"));
        game.Back().Wait(3);

        // The player starts with 145 and only a finished video adds 20. The button is back in both
        // cases, and one event is logged whether or not the video was watched.
        Assert.Equal((true, true), (game.Sees($"{diamonds}"), game.Sees("+20")));
        Assert.Single(game.AttributionEvents, logged => logged.Name == "RV_GameScreen");
        Assert.False(Globals.blockInterstitialAds);
    }

    [Fact]
    public void Without_a_video_there_is_no_button()
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoAds }).AsRegular().Plant("10", current: 1);

        Assert.False(game.Sees("+20"));
    }

    [Fact]
    public void An_ad_break_takes_the_place_of_a_turn_s_feedback_and_pays_one_diamond()
    {
        // The shot goes down the lane 4, 3, 2, 1, so a 1 sets off four merges in a row. That would
        // normally bring up the combo message, and its absence shows that the break has taken its
        // place.
        using var game = DueForABreak().Shoot(2);
        Assert.False(game.Sees("COMBO"));

        game.WaitFor("AD BREAK").Wait(30).CloseInterstitial().Wait(5);

        Assert.Empty(game.Stack);
        Assert.Equal((146, true), (Globals.userProfile.stars, game.Sees("146")));
    }

    [Fact]
    public void A_return_from_the_background_calls_a_due_ad_break_off()
    {
        // The same shot as in the ad break test, but after 20 seconds in the background: now the
        // combo message appears, so the break was not taken.
        using var game = DueForABreak().Minimise().Wait(20).Restore().Wait(1).Shoot(2);

        Assert.True(game.Wait(0.2).Sees("COMBO"));
    }

    [Fact]
    public void The_flow_goes_on_four_seconds_after_an_interstitial_that_fails_to_show()
    {
        var settings = AdPlay.Settings(interstitial: AdFill.DisplayFailure);
        using var game = GameDriver.AtHome(new() { Settings = settings }).AsRegular().Plant("10", current: 1).Wait(130);
        var continued = new List<string>();

        game.Do(() => Await("first")).Wait(3.5);
        Assert.Empty(continued);

        // The first wait's fall-back falls due half a second into the second.
        game.Do(() => Await("second")).Wait(3.9);
        // By now 7.4 seconds have passed since the first request and 3.9 since the second. The
        // first has gone on after its four seconds, and the second must not be released early by
        // the first one's fall-back.
        Assert.Equal(["first"], continued);
        game.Wait(10);
        Assert.Equal(["first", "second"], continued);

        void Await(string name) =>
            game.Display.checkAndShowINT(() => continued.Add(name), AdPlacements.NewBlockOpen, true);
    }

    /// <summary>
    /// Where an ad was there but failed or never answered, the flow waits four seconds for it. With
    /// no ad to show there is nothing to wait for, so the goal comes at once.
    /// </summary>
    [Theory]
    [InlineData(AdFill.DisplayFailure, 4)]
    [InlineData(AdFill.Silence, 4)]
    [InlineData(AdFill.NoFill, 0)]
    public void A_level_up_reaches_its_next_goal_whatever_becomes_of_the_interstitial(AdFill fill, int wait)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.Settings(interstitial: fill) }).AsRegular();
        game.Plant("10", current: 10).Wait(130).Shoot(0).WaitFor("LEVEL UP").Wait(3).Back();
        // Takes the time when the last dialog leaves the stack, so that its closing animation
        // isn't counted as part of the wait.
        var closed = game.WaitUntil(() => game.Stack.Count == 0).Ask(() => Clock.Uptime);

        game.WaitFor("NEXT GOAL");

        Assert.Equal(wait, (Clock.Uptime - closed).TotalSeconds, tolerance: 0.1);
    }

    /// <summary>
    /// Sets up a game in which the next shot brings an ad break. The time of the last tap is set
    /// after the long wait, since otherwise it would lie 365 seconds back.
    /// </summary>
    static GameDriver DueForABreak() =>
        GameDriver
            .AtHome()
            .AsRegular(exp: 11)
            .Plant("11 9 4 7 6 / 8 7 3 6 2 / 6 5 2 0 0 / 0 0 1 0 0", current: 1)
            .Do(() => Globals.tapCount = 10)
            .Wait(365)
            .Do(() => Globals.lastTapDt = Clock.Now);
}
