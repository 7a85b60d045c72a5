/*
 * Drives the developer screens of a launched game through a GameDriver and checks what they leave
 * behind: clipboard, console lines, node captions, stored preferences and the target frame rate.
 * xUnit creates a new instance for each test, so the field initializer gives each test its own
 * game and Dispose ends it.
 */
namespace Plinkora.Tests.Developer.Trials;

public sealed class TrialPageTests : IDisposable
{
    readonly GameDriver game = DeveloperDriving.Launch(AdPlay.Settings());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_profile_dump_holds_no_token_and_takes_no_name_for_markup()
    {
        var profile = game.Run.Globals.userProfile;
        (profile.pushDeviceToken, profile.fbAccessToken, profile.firstName) = ("secret-1", "secret-2", "<b>Robin");

        game.Open(ScreenType.DevDBScreen).Tap("Profile");

        Assert.Contains("stars: 145\n", game.Host.Clipboard);
        var shown = game.Run.Root.Descendants().Select(node => node.Caption ?? "").ToList();
        Assert.Contains(shown, text => text.Contains("firstName: <b>Robin"));
        // The search looks for field names as well as values, since both hidden fields have
        // "Token" in their name. It takes in the console too, so a dump that is only logged also
        // counts as a leak.
        string[] everything = [game.Host.Clipboard, .. game.Host.ConsoleLines, .. shown];
        Assert.DoesNotContain(everything, text => text.Contains("secret") || text.Contains("Token"));
    }

    [Fact]
    public void Features_are_dumped_from_the_highest_type_down_and_otherwise_in_their_order()
    {
        game.Open(ScreenType.DevDBScreen);
        // The two entries of type 3300 tie. Finding b before a shows that ties keep their list
        // order, as a sort by title would put a first.
        game.Run.Globals.fc =
        [
            new() { type = 19, title = "c" },
            new() { type = 3300, title = "b" },
            new() { type = 3300, title = "a" },
        ];

        var lines = game.Tap("Features").Host.Clipboard.Split('\n');

        Assert.Equal(["title: b", "title: a", "title: c"], lines.Where(line => line.Contains("title")));
    }

    [Fact]
    public void Interstitials_follow_each_other_without_a_pause_and_choosing_test_A_ends_the_app()
    {
        game.Open(ScreenType.IntTestScreen).Wait(3);
        game.Tap("Show one now").CloseInterstitial().Wait(3).Tap("Show one now").CloseInterstitial();

        game.Choose("Test A").Back();

        Assert.Equal((true, -100), (game.Run.HasQuit, game.StoredPreferences.GetInt("TestB")));
    }

    [Fact]
    public void The_frame_rate_is_set_and_measured_and_the_quality_settings_are_kept()
    {
        game.Open(ScreenType.AdaptivePerfTestScreen).Tap("120").Tap("Anti-aliasing slider").Back();

        game.Load(SceneTable.Home).Open(ScreenType.AdaptivePerfTestScreen).Wait(1);

        Assert.Equal(120, game.Run.TargetFrameRate);
        Assert.True(game.Reads("antiAliasing: 4 (unsupported)"));
        // The target is 120 and the measured rate 30, so a screen that merely repeated its target
        // would fail here.
        Assert.True(game.Reads("targetFrameRate: 120 current frame rate: 30"));
    }
}
