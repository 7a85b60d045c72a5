/*
 * Plays the two daily reward screens through a GameDriver and checks payments, countdowns and the
 * "DR" events. xUnit builds the class anew for a test, so a test starts from its own game with 100
 * diamonds and Dispose ends it. OpenRewards reaches the video screen from home, Pass moves the
 * host clock, and the results are read back through Balance, Reports and the texts on screen.
 */
namespace Plinkora.Tests.Meta.DailyRewards;

public sealed class DailyRewardTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials });

    static int Balance => Globals.userProfile.stars;

    /// <summary>
    /// Joins three parameters per event, so "multi 20 1" means dis is multi, val1 is 20 and val2 is
    /// 1.
    /// </summary>
    IEnumerable<string> Reports =>
        game
            .AttributionEvents.Where(sent => sent.Name == "DR")
            .Select(sent => $"{sent.Params["dis"]} {sent.Params["val1"]} {sent.Params["val2"]}");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_free_reward_and_the_four_videos_pay_in_order_and_outlast_a_restart()
    {
        OpenRewards().Back().Wait(1);
        Assert.True(OpenRewards().Sees("Claim all Rewards!"));

        Assert.True(game.Tap("FreeReward").Sees("59m 59s"));
        // Step2 is tapped before Step1 has been paid, so no video may start and the balance stays
        // at 100 + 5 = 105.
        Assert.True(game.Wait(2).Tap("FreeReward").Tap("Step2").Wait(2).Sees("105"));
        Assert.False(game.IsVideoShowing);
        // Leaving the video early pays nothing, and Step1 must remain available for the loop
        // below.
        game.Tap("Step1").LeaveVideo().Wait(2);
        Assert.Equal(105, Balance);
        foreach (var (step, balance) in new[] { (1, "125"), (2, "155"), (3, "195"), (4, "245") })
            Assert.True(game.Tap($"Step{step}").WatchVideo().Wait(1).Sees(balance));
        game.Back().Restart().WaitForHome();

        Assert.DoesNotContain(game.Visible<NotiSpriteChanger>(), badge => badge.Name == "RewardsBadge");
        Assert.Equal(["close av 0", "claim 5 free", "multi 20 1", "multi 30 2", "multi 40 3", "multi 50 4"], Reports);
        // Less than an hour has gone since the free reward, so this tap leaves 245 unchanged.
        OpenRewards().Tap("FreeReward").Wait(1);
        Assert.Equal((245, false, true), (Balance, game.Sees("Watch"), game.Sees("Resets in 11h 59m")));

        Pass(minutes: 24 * 60).Load(SceneTable.Home);
        Assert.Equal([ScreenType.DailyRewardRvScreen], game.Stack);
        Assert.Contains(game.Back().Wait(1).Visible<NotiSpriteChanger>(), badge => badge.Name == "RewardsBadge");
    }

    /// <summary>
    /// The older installation gets five times the amounts: 5 becomes 25 and 50 becomes 250.
    /// </summary>
    [Theory]
    [InlineData(377, 5, 20, 30, 40, 50)]
    [InlineData(300, 25, 100, 150, 200, 250)]
    public void Amounts_can_be_derived_from_the_video_reward(int installVersion, params int[] amounts)
    {
        Globals.userProfile.installVersion = installVersion;

        Assert.Equal(amounts, DailyRewardRvScreen.calculateRewardQty());
    }

    [Fact]
    public void The_countdowns_run_out_while_the_screen_is_open()
    {
        OpenRewards().Tap("FreeReward").Wait(2).Tap("Step1").WatchVideo().Wait(1);

        Assert.False(Pass(minutes: 59).Sees("Claim"));
        Assert.True(Pass(minutes: 1).Sees("Claim"));
        // Eleven hours have passed plus a few seconds of play, so just under one of the twelve is
        // left.
        Assert.Contains(
            Pass(minutes: 10 * 60).Texts,
            text => text.StartsWith("Resets in 59m ", StringComparison.Ordinal)
        );
        Assert.True(Pass(minutes: 60).Sees("Claim all Rewards!"));
        game.Tap("Step1").WatchVideo();

        // 100 + 5 free + 20 for Step1 before the reset + 20 for Step1 after it.
        Assert.Equal((145, 2), (Balance, Prefs.GetInt("currentDailyRewardKey_rv")));
    }

    /// <summary>
    /// A second opening shows that the counter was returned in a state in which it can be borrowed
    /// again.
    /// </summary>
    [Fact]
    public void Every_opening_borrows_the_counter_and_gives_it_back()
    {
        var counter = Assert.Single(game.Visible<DiamondCounter>());
        var home = counter.Parent;
        for (var opening = 0; opening < 2; opening++)
        {
            OpenRewards();
            Assert.IsType<DailyRewardRvScreen>(counter.Parent);
            game.Tap("Close").Wait(1);
            Assert.Same(home, counter.Parent);
        }
    }

    [Fact]
    public void A_scene_without_a_counter_still_shows_the_diamonds_arrive()
    {
        game.Load(SceneTable.Levels).Open(ScreenType.DailyRewardRvScreen).Tap("FreeReward").Wait(2);

        Assert.True(game.Sees("105"));
    }

    [Fact]
    public void The_streak_pays_once_a_day_and_a_missed_day_starts_it_again()
    {
        game.Wait(3).Open(ScreenType.DailyRewardManager).Tap("Claim").Wait(1);
        Assert.True(game.Sees("Congratulations! +5 Diamonds Rewarded!"));
        Assert.False(game.Tap("Ok").Wait(1).Sees("Claim"));

        Pass(minutes: 12 * 60).Tap("x2").WatchVideo().Tap("Ok").Wait(1);
        Pass(minutes: 48 * 60).Tap("Claim");

        // Day two pays 40 with the video; after 48 idle hours the streak is back at day 1, so 100
        // + 5 + 40 + 5 = 150.
        Assert.Equal(["claim 5 1", "multi 40 2", "claim 5 1"], Reports);
        Assert.Equal(150, Balance);
    }

    GameDriver OpenRewards() => game.Tap("Rewards").WaitFor(ScreenType.DailyRewardRvScreen);

    /// <summary>
    /// The clock jumps in one step, so the short wait is needed for the screen to catch up before
    /// it is read.
    /// </summary>
    GameDriver Pass(int minutes) => game.Do(() => game.Host.Time.Advance(TimeSpan.FromMinutes(minutes))).Wait(0.3);
}
