/*
 * Plays whole games through GameDriver and checks what ads do to a running board: music, diamonds,
 * the stack of screens, the banner and whether the next shot still works. A test starts a driver
 * at home, mostly skips ahead with AsRegular, plants a board, triggers an ad and then reads the
 * static Globals and the driver. The balance is 145 before any ad pays, so 165, 170 and 146 stand
 * for a board video, a fivefold level-up and an ad break. The driver must exist before Prefs or
 * Globals are changed, and time passes through its waits.
 */
namespace Plinkora.Tests.Ads;

public sealed class AdsInPlayTests
{
    const string MidGame = "11 9 8 6 4 / 8 7 5 3 2";
    const string Apology = "Video is unavailable at the moment.\nPlease try later.";

    [Fact]
    public void The_boards_video_stops_the_music_pays_and_starts_it_again()
    {
        using var game = GameDriver.AtHome().AsRegular(exp: 11);
        // The game is already at home, so the preference takes effect only because loadSettings is
        // run again before the board is planted.
        Prefs.SetInt("music", 1);
        game.Do(Utillites.loadSettings).Plant(MidGame, current: 2).Tap("+20").Wait(1);
        List<AudioClip> played = [];
        // Listening starts after the tap on the button, so the list holds only sounds played from
        // then on: no loop while the video runs, and the loop once it has been watched.
        game.Run.Mixer.Played += sound => played.Add(sound.Clip);

        Assert.DoesNotContain(Music.Loop, game.Wait(4).Ask(() => played));
        game.WatchVideo();

        Assert.True(game.Sees("REWARD"));
        Assert.Contains(Music.Loop, played);
        // Attribution gets an event for the placement as well as the general one; analytics gets
        // the general one alone.
        Assert.Equal(["RV_GameScreen", "RV"], game.AttributionEvents.Select(e => e.Name).Where(IsVideoEvent));
        Assert.Equal(["RV"], game.AnalyticsEvents.Select(e => e.Name).Where(IsVideoEvent));
        Assert.True(game.Back().Wait(1).Sees("165"));
        Assert.Equal(165, game.Quit().StoredProfile?.stars);
    }

    [Fact]
    public void Without_a_defined_reward_the_button_promises_a_hundred_and_a_video_pays_nothing()
    {
        using var game = GameDriver.AtHome().AsRegular(exp: 11);
        // Assert.IsType returns the config object itself, so the assignment empties the reward
        // list that the game reads afterwards.
        Assert.IsType<FeaturesConfig>(AppManager.instance.GetFeaturesConfig(FeaturesTypes.RewardDef)).tag1 = "[]";

        game.Plant(MidGame, current: 2).Tap("+100").WatchVideo();

        Assert.Empty(game.Stack);
        Assert.Equal((145, false), (Globals.userProfile.stars, Globals.blockInterstitialAds));
        // The first argument is read before the shot is fired, so this compares the board before
        // and after and proves that it still takes shots.
        Assert.NotEqual(game.BoardRows, game.Shoot(0).BoardRows);
    }

    [Fact]
    public void The_board_offers_its_video_and_shows_the_banner_only_once_the_first_games_lessons_are_over()
    {
        using var game = GameDriver.AtHome().Tap("PLAY");

        // Two of the tutorial's shots are done here and the third follows below; button and banner
        // must stay away until "Let's Play" has been tapped.
        Assert.Equal((false, false), (game.TakeTutorialShots(2).Sees("+20"), game.IsBannerShowing));
        game.WaitForTutorialStep().Shoot(LessonPlay.TutorialLanes[2]).WaitFor("Let's Play").Tap("Let's Play").Wait(2);

        Assert.Equal((true, true), (game.Sees("+20"), game.IsBannerShowing));
    }

    [Theory]
    [InlineData(AdFill.DisplayFailure, 0.5)]
    [InlineData(AdFill.Silence, 8)]
    public void A_video_that_does_not_come_leaves_the_board_playable(AdFill fill, double seconds)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.Settings(rewarded: fill) }).AsRegular(exp: 11);
        game.Plant(MidGame, current: 2).Tap("+20");

        // The two checks bracket the moment of the apology: for a display failure it is absent at
        // 0.4 and there at 0.8 seconds, for silence absent at 7.9 and there at 8.3.
        Assert.False(game.Wait(seconds - 0.1).Sees(Apology));
        Assert.True(game.Wait(0.4).Sees(Apology));
        game.Back().Wait(1);

        Assert.Empty(game.Stack);
        Assert.Equal((145, false), (Globals.userProfile.stars, Globals.blockInterstitialAds));
        Assert.NotEqual(game.BoardRows, game.Shoot(0).BoardRows);
    }

    [Fact]
    public void The_level_up_needle_stopped_at_x5_pays_five_times_the_reward()
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.NoInterstitials }).AsRegular(exp: 8);
        game.Plant("8", current: 8).Shoot(0).WaitFor("LEVEL UP").Wait(3).WaitFor("Claim x5").Tap("Video").WatchVideo();

        // The plain reward is 5, so the needle at x5 gives 25 and the balance goes from 145 to
        // 170.
        Assert.True(game.Sees("+25"));
        game.Tap("Claim").WaitFor("NEXT GOAL").Wait(3);

        Assert.Equal((170, true), (Globals.userProfile.stars, game.Sees("170")));
        Assert.Equal(170, game.Quit().StoredProfile?.stars);
    }

    [Theory]
    [InlineData(AdFill.Fill)]
    [InlineData(AdFill.DisplayFailure)]
    [InlineData(AdFill.Silence)]
    public void An_ad_break_pays_one_diamond_whatever_becomes_of_its_card(AdFill fill)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.Settings(interstitial: fill) }).AsRegular(exp: 11);
        // An ad break needs more than 340 seconds since the last interstitial, ten taps and a
        // highest block above 10. The waits add up to 356 seconds, the taps are set by hand and
        // exp: 11 covers the last condition.
        game.Plant(MidGame, current: 2).Wait(340);
        (Globals.tapCount, Globals.lastTapDt) = (10, Clock.Now);

        game.Wait(16).TapLane(4).WaitFor("AD BREAK");
        // Only a filled ad has a card to close. The other two cases must pay and clear the stack
        // without any help.
        if (fill == AdFill.Fill)
            game.Wait(60).CloseInterstitial();
        game.Wait(10);

        Assert.Equal(146, Globals.userProfile.stars);
        Assert.Empty(game.Stack);
        Assert.NotEqual(game.BoardRows, game.Shoot(0).BoardRows);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_banner_fills_its_strip_and_covers_no_button(bool isOnBoard, bool isTopBanner)
    {
        using var game = GameDriver.AtHome().AsRegular(exp: 11);
        Globals.isTopBanner = isTopBanner;
        if (isOnBoard)
            game.Plant(MidGame, current: 2);

        var banner = Assert.Single(game.Visible<TipBanner>());

        Assert.Equal((Canvas.Width, Style.BannerHeight), (banner.Width, banner.Height));
        // World Y is measured from the middle of the canvas and grows upwards, so this centre puts
        // the strip flush with the top or the bottom edge.
        Assert.Equal((Canvas.Height - Style.BannerHeight) / 2 * (isTopBanner ? 1 : -1), banner.WorldCenter.Y, 0.01);
        // Two boxes are clear of each other vertically when their centres are at least half their
        // summed heights apart; touching edges pass.
        Assert.All(
            game.Visible<Button>(),
            button =>
                Assert.True(
                    Math.Abs(button.WorldCenter.Y - banner.WorldCenter.Y) >= (button.Height + banner.Height) / 2
                )
        );
    }

    static bool IsVideoEvent(string name) => name.StartsWith("RV", StringComparison.Ordinal);
}
