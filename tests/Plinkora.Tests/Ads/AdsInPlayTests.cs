using Plinkora.Tools.Driving;

namespace Plinkora.Tests.Ads;

public sealed class AdsInPlayTests
{
    const string MidGame = "11 9 8 6 4 / 8 7 5 3 2";

    [Fact]
    public void The_boards_video_stops_the_music_pays_and_starts_it_again()
    {
        using var game = GameDriver.AtHome().AsRegular(exp: 11);
        Prefs.SetInt("music", 1);
        game.Do(Utillites.loadSettings).Plant(MidGame, current: 2).Tap("+20").Wait(1);
        List<AudioClip> played = [];
        game.Run.Mixer.Played += sound => played.Add(sound.Clip);

        Assert.DoesNotContain(Music.Loop, game.Wait(4).Ask(() => played));
        game.WatchVideo();

        Assert.True(game.Sees("REWARD"));
        Assert.Contains(Music.Loop, played);
        Assert.Contains(game.AttributionEvents, logged => logged.Name == "RV_GameScreen");
        Assert.True(game.Back().Wait(1).Sees("165"));
    }

    [Theory]
    [InlineData(AdFill.Fill)]
    [InlineData(AdFill.DisplayFailure)]
    [InlineData(AdFill.Silence)]
    public void An_ad_break_pays_one_diamond_whatever_becomes_of_its_card(AdFill fill)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.Settings(interstitial: fill) }).AsRegular(exp: 11);
        game.Plant(MidGame, current: 2).Wait(340);
        (Globals.tapCount, Globals.lastTapDt) = (10, Clock.Now);

        game.Wait(16).TapLane(4).WaitFor("AD BREAK");
        if (fill == AdFill.Fill)
            game.Wait(60).CloseInterstitial();
        game.Wait(10);

        Assert.Equal(146, Globals.userProfile.stars);
        Assert.Empty(game.Stack);
        Assert.NotEqual(game.BoardRows, game.Shoot(0).BoardRows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_covers_no_button_of_the_board(bool isTopBanner)
    {
        using var game = GameDriver.AtHome().AsRegular(exp: 11);
        Globals.isTopBanner = isTopBanner;

        var banner = Assert.Single(game.Plant(MidGame, current: 2).Visible<TipBanner>());

        Assert.All(
            game.Visible<Button>(),
            button =>
                Assert.True(
                    Math.Abs(button.WorldCenter.Y - banner.WorldCenter.Y) >= (button.Height + banner.Height) / 2
                )
        );
    }
}
