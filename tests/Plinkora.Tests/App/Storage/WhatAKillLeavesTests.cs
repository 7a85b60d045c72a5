/*
 * Each test plays up to a payment, starts a second game with LaunchAsIfKilled and reads there what
 * survived. The first game is not quit beforehand, so whatever it held only in memory is lost. The
 * folder must therefore already hold what is owed or paid, along with the record that keeps it
 * from being paid twice.
 */
namespace Plinkora.Tests.App.Storage;

/// <summary>The game dies without warning in the middle of a moment, and is launched on what its folder holds then.</summary>
public sealed class WhatAKillLeavesTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials }).AsRegular(diamonds: 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_claimed_quest_comes_back_with_its_diamonds()
    {
        game.Tap("Video").WatchVideo().Tap("Ok").Wait(1).Load(SceneTable.Home);
        // Taken after the video's own reward, so that the 5 added below is the quest's alone.
        var balance = game.Ask(() => Globals.userProfile.stars);
        game.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen).Tap("Claim").Wait(0.1);

        using var next = game.LaunchAsIfKilled().WaitForHome();

        Assert.True(next.Sees($"{balance + 5}"));
        Assert.True(next.Tap("Quests").WaitFor(ScreenType.DailyQuestScreen).Sees("Collected"));
        Assert.Equal((balance + 5, 1), next.Ask(() => (Globals.userProfile.stars, Globals.userProfile.drCount)));
    }

    [Fact]
    public void A_video_s_diamonds_are_kept_from_the_moment_that_they_are_shown()
    {
        // Ok is not tapped: the 100 held at the start and the 20 shown must be stored by the time
        // the message appears.
        game.Tap("Video").WaitUntil(() => game.IsVideoShowing).WaitFor("Thanks for watching! You got +20 diamonds.");

        using var next = game.LaunchAsIfKilled().WaitForHome();

        Assert.True(next.Sees("120"));
    }

    [Theory]
    [InlineData("a notification's reward")]
    [InlineData("a video offer's diamonds")]
    public void An_award_is_kept_from_the_moment_that_it_is_shown(string award)
    {
        _ = award switch
        {
            "a notification's reward" => game.Open(
                    ScreenType.NotificationRewardScreen,
                    new NotificationRewardScreenData()
                )
                .Tap("Allow"),
            _ => game.Open(ScreenType.VideoOfferScreen, new VideoOfferScreenData { requireGems = 150 }).Tap("Watch"),
        };
        // The kill comes in the frame that pays.
        var shown = game.WaitUntil(() => Globals.userProfile.stars > 100).Ask(() => Globals.userProfile.stars);

        using var next = game.LaunchAsIfKilled().WaitForHome();

        Assert.Equal(shown, next.Ask(() => Globals.userProfile.stars));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_up_that_the_game_dies_on_pays_at_the_next_launch_and_only_then(bool isWatched)
    {
        game.AsRegular(exp: 12, diamonds: 100).Plant("12", current: 12).Shoot(0).WaitFor("LEVEL UP").Wait(3);
        game.Tap("Video").WaitUntil(() => game.IsVideoShowing);
        // Unwatched, the game dies with the video still on screen and owes the plain 5; watched,
        // it owes 5 times rewardMulti.
        if (isWatched)
            game.WaitUntil(() => !game.IsVideoShowing).Wait(1);
        var owed = 5 * (isWatched ? game.Ask(() => Globals.rewardMulti) : 1);
        Assert.True(game.Sees($"+{owed}"));

        using var next = game.LaunchAsIfKilled().WaitForHome();
        Assert.True(next.Sees($"{100 + owed}"));

        // The launch above has paid, so one more must leave the sum as it is, 105 when the video
        // was not watched.
        next.Restart().WaitForHome().Tap("PLAY").Wait(3);
        Assert.Equal((100 + owed, 13), next.Ask(() => (Globals.userProfile.stars, Globals.userProfile.exp)));
        Assert.False(next.Sees("LEVEL UP"));
    }
}
