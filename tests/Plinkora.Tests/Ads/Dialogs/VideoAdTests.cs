/*
 * Follows one rewarded video from the request to its answer and checks the diamonds, the music
 * setting and the dialogs left behind. Tests either tap the home button or call VideoAd.Play
 * through the Play helper, which collects each answer in a list. WithMusic starts the game with
 * music on and with the wanted ad fill. The recurring rule is that a request is answered once, and
 * that the music comes back however it ends.
 */
namespace Plinkora.Tests.Ads.Dialogs;

public sealed class VideoAdTests
{
    const string Apology = "Video is unavailable at the moment.\nPlease try later.";

    readonly List<bool> answers = [];

    [Fact]
    public void A_finished_video_pays_once_and_gives_the_music_back()
    {
        using var game = WithMusic();

        game.Tap("+20").Wait(3);
        Assert.False(Globals.gameSettings.music);
        game.WatchVideo();

        Assert.True(game.Sees("REWARD"));
        Assert.Equal([ScreenType.InfoDialog], game.Stack);
        Assert.Equal((165, true), (Globals.userProfile.stars, Globals.gameSettings.music));
        // The count may sit in the running total or already in the profile, so only the sum is
        // certain.
        Assert.Equal(1, Globals.rv + Globals.userProfile.rv);
        Assert.Equal(
            ["RV_Home", "RV"],
            game.AttributionEvents.Select(e => e.Name).Where(name => name.StartsWith("RV", StringComparison.Ordinal))
        );
        Assert.True(game.Back().Wait(1).Sees("+20"));
    }

    [Fact]
    public void Leaving_early_pays_nothing_and_does_not_upset_the_music_of_the_next_video()
    {
        using var game = WithMusic();

        game.Tap("+20").Wait(5.3).Back().Wait(0.1);
        Assert.Equal(145, Globals.userProfile.stars);
        Assert.Empty(game.Stack);

        // The next video comes late, so the six seconds below cover both its loading and its
        // start. A restore of the music left over from the first video would show up in them.
        Outside[ServiceKind.Ads] = ServiceCondition.Slow(4);
        Play(game).Wait(6);
        Assert.False(Globals.gameSettings.music);
        Assert.True(game.WatchVideo().Ask(() => Globals.gameSettings.music));
    }

    [Theory]
    [InlineData(AdFill.NoFill, 0.5)]
    [InlineData(AdFill.DisplayFailure, 0.5)]
    [InlineData(AdFill.Silence, 8)]
    public void A_video_that_does_not_come_ends_in_an_apology_and_a_game_that_goes_on(AdFill fill, double seconds)
    {
        using var game = WithMusic(fill);

        // The video is asked for directly because the home button is hidden when no video is
        // loaded. With silence there is no dialog at 7.9 seconds and the apology is there by 8.4.
        Assert.DoesNotContain(ScreenType.InfoDialog, Play(game).Wait(seconds - 0.1).Stack);
        Assert.True(game.Wait(0.5).Sees(Apology));
        Assert.Equal([ScreenType.InfoDialog], game.Stack);

        // The further ten seconds give a late second answer or dialog time to appear.
        game.Back().Wait(10);

        Assert.Equal([false], answers);
        Assert.True(Globals.gameSettings.music);
        Assert.Equal(SceneTable.Game, game.Tap("PLAY").Wait(1).Scene);
    }

    [Fact]
    public void The_time_out_of_a_cancelled_wait_does_not_hit_the_next_one()
    {
        using var game = WithMusic(AdFill.Silence);

        Play(game).Wait(3).Back();
        Assert.True(Globals.gameSettings.music);

        // The first wait was cancelled after 3 seconds, so its time-out of 8 would strike 5
        // seconds into this one. No apology after 7.5 seconds proves that it is gone, and the one
        // by 8.5 belongs to the second wait.
        Assert.False(Play(game).Wait(7.5).Sees(Apology));
        Assert.True(game.Wait(1).Sees(Apology));
        Assert.Equal([false, false], answers);
    }

    [Fact]
    public void Going_back_at_once_asks_for_no_video()
    {
        using var game = WithMusic();

        Play(game).Wait(0.3).Back().Wait(2);

        Assert.Equal([false], answers);
        Assert.False(game.IsVideoShowing);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void A_video_that_starts_after_the_time_out_takes_the_apology_down_and_pays_nothing()
    {
        using var game = WithMusic();
        // Ten seconds is longer than the wait of eight, so the apology and the answer false come
        // first and the video starts behind them. Watching it to the end must not add a second
        // answer.
        Outside[ServiceKind.Ads] = ServiceCondition.Slow(10);

        Play(game).WaitFor(Apology).WatchVideo();

        Assert.Empty(game.Stack);
        Assert.Equal([false], answers);
    }

    static GameDriver WithMusic(AdFill fill = AdFill.Fill)
    {
        var game = new GameDriver(new() { Settings = AdPlay.Settings(rewarded: fill) });
        // Written before the home scene is reached, so that the game starts up with it and needs
        // no reloading of its settings.
        Prefs.SetInt("music", 1);
        return game.WaitForHome().AsRegular();
    }

    GameDriver Play(GameDriver game) => game.Do(() => VideoAd.Play(AdPlacements.HomeScreen, answers.Add));
}
