/*
 * Drives the home scene: what it displays, where its buttons lead, and how it reacts when a screen
 * above it closes. Most tests alter the static profile or open a screen, return to home and
 * compare the visible texts through AssertSees. Whether home was reloaded or merely refreshed is
 * told by comparing HomeUIManager instances. The driver is created per test and disposed after it.
 */
namespace Plinkora.Tests.Meta.Home;

public sealed class HomeTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Home_shows_the_player_and_the_highest_block_of_the_saved_game()
    {
        AssertSees("100", "2", "0", "LEVEL 1");

        Globals.userProfile.savedGame = BoardPlay.Saved("12 3", current: 1).ToJson();
        game.AsRegular(exp: 13, diamonds: 1_234_567, bestScore: 5_000_000);

        // Blocks are shown as powers of two, so 12 reads 4096, and a level is exp minus 7, so 13
        // reads LEVEL 6.
        AssertSees("1,234,567", "4096", "5,000K", "LEVEL 6");
    }

    [Theory]
    [InlineData("PLAY", SceneTable.Game)]
    [InlineData("Levels", SceneTable.Levels)]
    public void A_button_leads_to_its_scene(string button, string scene) =>
        Assert.Equal(scene, game.Tap(button).Wait(0.1).Scene);

    /// <summary>
    /// The block falls back to 2 and the event is sent in both cases; the message appears for a
    /// developer alone. The text must stay in the profile untouched, since home does not own the
    /// decision to discard it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_saved_game_is_reported_and_left_for_the_board(bool developer)
    {
        (Globals.userProfile.savedGame, UIGlobals.isDeveloperUser) = ("{broken", developer);

        game.Load(SceneTable.Home);

        AssertSees("2");
        Assert.Equal(developer, game.Sees("Load Game Exception"));
        Assert.Equal("{broken", Globals.userProfile.savedGame);
        Assert.Contains(game.AttributionEvents, sent => sent.Name == "LGE_Home");
    }

    /// <summary>
    /// New diamonds can be shown in place, so the same HomeUIManager remains. A changed level or
    /// user id needs a new one.
    /// </summary>
    [Theory]
    [InlineData("diamonds", false)]
    [InlineData("level", true)]
    [InlineData("player", true)]
    public void Closing_a_screen_refreshes_home_and_reloads_it_for_another_player_or_level(string change, bool reloads)
    {
        // Kept from before the screen opens, to be compared with the instance found after it
        // closes.
        var home = HomeUIManager.instance;
        game.Tap("Themes").Wait(1);
        Assert.True(Globals.blockInterstitialAds);

        var profile = Globals.userProfile;
        profile.stars = 77;
        profile.exp = change == "level" ? 20 : profile.exp;
        profile.userId = change == "player" ? "somebody else" : profile.userId;
        game.Back().Wait(1);

        AssertSees("77");
        Assert.False(Globals.blockInterstitialAds);
        Assert.Equal((reloads, reloads), (HomeUIManager.instance != home, Prefs.GetInt("TutorialState") == 10));
    }

    [Fact]
    public void A_sign_in_made_on_the_leaderboard_brings_that_player_home()
    {
        game.AsRegular(exp: 20, diamonds: 777).SignInAs("Robin").Back().Wait(30);
        game.Open(ScreenType.FBScreen, new FBScreenData { fbAction = FBAction.Logout }).Wait(10).Back().Wait(1);
        game.Load(SceneTable.Home).Tap("Ranks").Wait(2);
        // After signing out the player is a new guest with 100 diamonds, so the 777 below can come
        // from the account alone.
        Assert.Equal(100, Globals.userProfile.stars);

        game.SignInAs("Robin");
        // Closes however many screens the sign-in has left open, because home shows the new player
        // once it is uncovered.
        while (game.Stack is not [])
            game.Back().Wait(1);

        AssertSees("777", "LEVEL 13");
    }

    [Fact]
    public void A_watched_video_pays_what_its_button_promised()
    {
        game.Tap("+20").WaitFor(ScreenType.InfoDialog);
        Assert.True(game.Sees("REWARD"));

        Assert.Contains("120", game.Back().Wait(1).Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_daily_reward_opens_itself_at_the_first_launch_of_a_day_when_a_video_is_ready(bool hasVideos)
    {
        // Uses a driver of its own because the advertising settings have to be chosen before the
        // game starts.
        using var player = GameDriver.AtHome(new() { Settings = hasVideos ? AdPlay.NoInterstitials : AdPlay.NoAds });
        Assert.Empty(player.Stack);
        player.Host.Time.Advance(TimeSpan.FromDays(1));

        Assert.Equal(hasVideos ? [ScreenType.DailyRewardRvScreen] : [], player.Restart().WaitForHome().Stack);
        // A second launch on the same day must not open the screen again.
        Assert.Empty(player.Restart().WaitForHome().Stack);
    }

    [Fact]
    public void A_prize_is_counted_into_the_balance()
    {
        // The collecting screen is opened before the currency is given; it closes by itself once
        // 100 has been counted up to 135.
        HomeUIManager.instance?.onWheelScreenPop(35);
        Assert.Equal([ScreenType.DiamondsColletionScreen], game.Stack);
        AppManager.instance.giveCurrency(35);

        Assert.Contains("135", game.WaitUntil(() => game.Stack is []).Texts);
    }

    [Fact]
    public void Home_takes_a_new_theme_at_once()
    {
        game.Tap("Themes").Wait(1).Tap("Themes").Tap("CLOUD 9").Back().Wait(1);

        Assert.Equal(Color.Hex(0xAAD7C4), game.Visible<BlockDummy>().Single().bgImage.Color);
        Assert.Equal(Color.Hex(0x404040), Assert.IsType<Label>(game.Target("PLINKORA")).Color);
    }

    /// <summary>
    /// Superset takes the expected texts first, so further texts on the screen do no harm.
    /// </summary>
    void AssertSees(params string[] texts) => Assert.Superset(texts.ToHashSet(), game.Texts.ToHashSet());
}
