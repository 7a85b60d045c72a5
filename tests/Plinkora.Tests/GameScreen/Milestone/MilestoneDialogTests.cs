/*
 * Opens the level-up dialog over the home screen and checks how its reward is claimed, multiplied
 * by a video and shared. Open hooks onPop to the answers list, where true means that the video
 * multiplied the reward and false that it was claimed plain. The dialog ignores input until its
 * entrance ends, so most tests wait about 1.3 seconds before they tap. Tests that need other
 * settings call Relaunch before Open, because it replaces the game.
 */
namespace Plinkora.Tests.GameScreen.Milestone;

public sealed class MilestoneDialogTests : IDisposable
{
    const ScreenType LevelUp = ScreenType.NewMileStoneAchievedScreen;
    const string WithSite = """{ "Links": { "WebHost": "https://site.invalid" } }""";

    readonly List<bool> answers = [];
    GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void However_often_back_is_pressed_the_reward_is_claimed_once_and_not_before_the_entrance_ends()
    {
        var counter = game.Visible<DiamondCounter>().Single();
        // The dialog borrows the counter from the screen below, so its parent, its place among the
        // siblings and its position are noted to check that it is returned exactly.
        var home = (counter.Parent, counter.SiblingIndex, counter.Position);

        Open().Tap("Video").Wait(1).Back();
        // Neither the tap on Video nor Back has had an effect after one second; the press at 1.3
        // seconds is the one that claims.
        Assert.Equal([LevelUp], game.Stack);
        game.Wait(0.3).Back();
        Assert.IsType<NewMileStoneAchievedScreen>(counter.Parent);
        for (var press = 0; press < 40; press++)
            game.Back();

        Assert.Equal([false], answers);
        Assert.Equal(home, (counter.Parent, counter.SiblingIndex, counter.Position));
        // The player starts with 100 diamonds, so 105 shows that the reward of 5 was paid once
        // despite the 40 further presses.
        Assert.Equal("105", counter.Label.Text);
        Assert.Equal(("claim", "5", "1"), Reported());
    }

    [Fact]
    public void A_video_multiplies_the_reward_by_the_marker_under_the_needle_and_cannot_be_cut_short_by_a_claim()
    {
        Open().Wait(1.3).WaitFor("Claim x5").Tap("Video");

        // The video is already on its way, so none of these taps may close the dialog or start a
        // second video.
        game.Back().Tap("No thanks").Tap("Close").Tap("Video");
        Assert.Equal([LevelUp], game.Stack);
        game.WatchVideo();
        Assert.True(game.Sees("+25"));
        Assert.False(game.Sees("No thanks"));
        game.Tap("Claim").Wait(1.5);

        Assert.Equal([true], answers);
        Assert.Equal(5, Globals.rewardMulti);
        Assert.Equal(("multi", "25", "5"), Reported());
    }

    [Fact]
    public void A_video_that_is_left_early_leaves_the_plain_reward()
    {
        Open().Wait(1.3).WaitFor("Claim x5").Tap("Video").LeaveVideo().Back().Wait(1.5);

        Assert.Equal([false], answers);
        // The needle had stopped at x5, but without a finished video that multiplier is not
        // stored.
        Assert.Equal(3, Globals.rewardMulti);
    }

    [Fact]
    public void Without_a_video_there_is_only_the_claim()
    {
        Relaunch(AdPlay.NoAds);

        Open().Wait(1.3);
        Assert.False(game.Sees("x5") || game.Sees("No thanks"));
        game.Tap("Claim").Wait(1.5);

        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The cases fit markers 104 apart with marker 3 at 0. So -52 lies halfway between markers 2
    /// and 3 and goes to the right one, -52.1 still belongs to 2, and -400, beyond the left end, is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(-400, 0)]
    [InlineData(-52.1f, 2)]
    [InlineData(-52, 3)]
    [InlineData(52, 4)]
    [InlineData(312, 6)]
    public void The_needle_picks_the_nearest_marker_and_the_right_one_in_a_tie(float x, int marker) =>
        Assert.Equal(marker, MultiplierBar.MarkerAt(x));

    [Theory]
    [InlineData(WithSite, 17, "https://site.invalid/Quellan/native/131K.html\nJust created 131K in Plinkora.\n")]
    [InlineData(WithSite, 818, "https://site.invalid/Quellan/native/infinity.html\nJust created infinity in")]
    [InlineData("{}", 10, "Just created 1024 in Plinkora.\nCan you unlock this Block?")]
    public void Sharing_copies_a_boast_with_the_link_if_there_is_a_site(string settings, int exp, string start)
    {
        Relaunch(settings);

        // Share is tapped twice, yet only one af_share event may be sent.
        Open(exp).Wait(1.7).Tap("Share").Tap("Share");

        Assert.StartsWith(start, game.Host.Clipboard);
        Assert.Single(game.AttributionEvents, sent => sent.Name == "af_share");
    }

    [Theory]
    [InlineData(true, "https://site.invalid/Quellan/fb/1024.html")]
    [InlineData(false, "")]
    public void The_social_share_goes_ahead_only_after_a_login(bool logsIn, string shared)
    {
        Relaunch(WithSite);

        // Both the login and the way back end in a message, which has to be closed before the
        // stack is down to the level-up dialog.
        Open().Wait(1.7).Tap("SocialShare").WaitFor(ScreenType.LocalAccountScreen);
        (logsIn ? game.Type("Robin").Press(Key.Enter) : game.Back()).WaitFor(ScreenType.InfoDialog).Back();

        Assert.Equal([LevelUp], game.Stack);
        Assert.Equal(shared, game.Host.Clipboard);
    }

    [Fact]
    public void The_quick_dialog_takes_a_claim_at_once_and_reports_nothing()
    {
        var data = new NewBlockAchvScreenData
        {
            newBlockExp = 10,
            milestoneObj = new() { reward = 5, offerMsg = "Great Job!" },
            onPop = answers.Add,
        };

        Assert.True(game.Open(ScreenType.NewBlockAchvScreen, data).Sees("Great Job!"));
        // Back follows the opening directly, as this dialog, unlike the level-up one, has no
        // entrance to wait for.
        game.Back().Wait(1);

        Assert.Equal([false], answers);
        Assert.DoesNotContain(game.AttributionEvents, sent => sent.Name == "BOR");
    }

    void Relaunch(string settings)
    {
        // The running game is disposed of before the next one starts, and Dispose then takes care
        // of the new one.
        game.Dispose();
        game = GameDriver.AtHome(new() { Settings = settings });
    }

    GameDriver Open(int exp = 10) =>
        game.Open(
            LevelUp,
            new NewMileStoneAchievedScreenData
            {
                newBlockExp = exp,
                milestoneObj = new() { reward = 5 },
                onPop = answers.Add,
            }
        );

    (string, string, string) Reported()
    {
        // Single fails on a second BOR event as well as on a missing one, so each use also checks
        // that the reward was reported once.
        var sent = Assert.Single(game.AttributionEvents, sent => sent.Name == "BOR").Params;
        return (sent["dis"], sent["val"], sent["val2"]);
    }
}
