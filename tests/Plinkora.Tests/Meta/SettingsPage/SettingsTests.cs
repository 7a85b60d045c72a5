using System.Text.Json.Nodes;
using Plinkora.Tests.Online;
using Plinkora.Tests.Online.Leaderboards;
using static Plinkora.Game.App.Vocabulary.Texts.PolicyContents;

namespace Plinkora.Tests.Meta.SettingsPage;

public sealed class SettingsTests : IDisposable
{
    const string Deployed = """
        {"Links":{"WebHost":"https://plinkora.invalid","SupportEmail":"help@plinkora.invalid",
        "FacebookPageId":"42","FacebookPage":"https://social.invalid/","TwitterPage":"https://news.invalid/"}}
        """;

    readonly GameDriver game = GameDriver.AtHome(new() { Settings = Deployed, FrameRate = 20 }).AsRegular();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_shows_its_setting_whether_its_row_or_its_knob_is_tapped()
    {
        game.Tap("Settings").WaitFor(ScreenType.Settings);
        Assert.Equal([true, false, true], Switches());

        game.Tap("Sound").Tap("Music").Tap(game.Visible<Toggle>().Last());
        Assert.Equal([false, true, false], Switches());
        Assert.True(Outside.Mediation.IsMuted);

        game.Tap(game.Visible<Toggle>().First());
        Assert.False(Outside.Mediation.IsMuted);
        game.Restart().WaitForHome().Open(ScreenType.Settings);
        Assert.Equal([true, true, false], Switches());

        IEnumerable<bool> Switches() => game.Visible<Toggle>().Select(toggle => toggle.IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_made_over_the_board_holds(bool quitsAtOnce)
    {
        game.Plant("10 9", current: 1).Tap("Pause").WaitFor(ScreenType.PauseScreen).Tap("Settings").Wait(1);
        Choose("Reset Game", "NO");
        Assert.Equal(9436, game.Score);

        Choose("Reset Game", "YES");
        Assert.Equal([ScreenType.PauseScreen, ScreenType.Settings, ScreenType.InfoDialogSmall], game.Stack);
        if (!quitsAtOnce)
        {
            game.Back().Wait(1).Back().Wait(3);
            Assert.DoesNotContain(10, game.Board.Grid.Flatten());
        }
        game.Restart().WaitForHome();

        Assert.Equal((0, 10), (game.Score, game.Player.maxExp));
        Assert.InRange(game.Player.exp, 1, 9);
        Assert.Contains(game.AnalyticsEvents, logged => logged.Name == "Game_Reset_Comp");
    }

    [Theory]
    [InlineData("Like us on Facebook", true, "fb://page/42")]
    [InlineData("Like us on Facebook", false, "fb://page/42", "https://social.invalid/")]
    [InlineData("Follow us on Twitter", false, "https://news.invalid/")]
    public void A_social_page_opens_on_the_web_unless_its_app_takes_over(
        string row,
        bool leaves,
        params string[] opened
    )
    {
        game.Open(ScreenType.Settings).ScrollTo(row).Tap(row).Wait(0.5);
        if (leaves)
            game.Minimise().Restore();

        Assert.Equal(opened, game.Wait(2).Host.OpenedAddresses.Select(address => address.AbsoluteUri));
    }

    [Fact]
    public void Links_open_their_addresses_and_one_that_is_not_set_up_says_so()
    {
        OpenIn("Ireland");
        foreach (var row in new[] { "Privacy Policy", "Terms of Service", "Contact Us", "Rate Us" })
            game.ScrollTo(row).Tap(row).Wait(0.5);

        Assert.Equal(
            [
                "https://plinkora.invalid/games/privacy_policy.html",
                "https://plinkora.invalid/games/terms_service.html",
                "mailto:help@plinkora.invalid?subject=User%20feedback%20on%20Plinkora%20v3.7.7%2C%20%28Ref%3A%20"
                    + $"{game.Player.userId}%29%2C%20100&body=Plinkora%20team%2C",
            ],
            game.Host.OpenedAddresses.Select(address => address.AbsoluteUri)
        );
        Assert.True(game.Sees(Links.NotSetUp));
    }

    [Fact]
    public void A_second_copy_while_the_toast_shows_copies_again_without_a_second_toast()
    {
        const string copied = "Text copied to clipboard";
        game.Open(ScreenType.Settings).ScrollTo("Version 3.7.7").Tap("Version 3.7.7").Wait(1.5);
        game.Host.Clipboard = "";

        // Each tap takes a couple of frames: the first toast has been up for 2.85 s, then for 3.1 s.
        Assert.Equal("Plinkora Version 3.7.7", game.Tap("Version 3.7.7").Host.Clipboard);
        Assert.True(game.Wait(1.25).Sees(copied));
        Assert.False(game.Wait(0.25).Sees(copied));
    }

    [Theory]
    [InlineData("Ireland", false, deleteTitle)]
    [InlineData("Canada", false, requestTitle, hideTitle, consentTurnOFFTitle, deleteTitle)]
    [InlineData("Ireland", true, requestTitle, hideTitle, "Privacy Choices", deleteTitle)]
    public void The_privacy_rows_follow_the_region(string country, bool isGdpr, params string[] rows)
    {
        game.Run.Deployment.Ads.GdprRegion = isGdpr;

        OpenIn(country).Scroll(4000).Wait(1);

        Assert.Equal(
            rows,
            game.Texts.SkipWhile(text => text != "Terms of Service").Skip(1).TakeWhile(text => text != "Version 3.7.7")
        );
    }

    [Fact]
    public void The_privacy_form_leaves_no_loader_behind()
    {
        game.Run.Deployment.Ads.GdprRegion = true;

        OpenIn("Ireland").ScrollTo("Privacy Choices").Tap("Privacy Choices").Wait(2);
        game.Tap("Personalised tips").Tap("Save").Wait(1);

        Assert.Equal([ScreenType.Settings], game.Stack);
        Assert.Equal(Status.NO, game.Player.adConsent);
    }

    [Theory]
    [InlineData(hideTitle, hideSuccessText, showTitle, showSuccessText, 100, 100)]
    [InlineData(consentTurnOFFTitle, consetOFFSuccessText, consentTurnONTitle, consetONSuccessText, -100, -100)]
    public void A_privacy_change_locks_the_screens_reports_and_can_be_undone(
        string row,
        string result,
        string undoRow,
        string undoResult,
        int hideMe,
        int adConsent
    )
    {
        OpenIn("Canada");
        Choose(row, "Confirm").Back();
        Assert.Equal([ScreenType.Settings, ScreenType.Loader], game.Stack);

        game.WaitFor(result).Wait(1).Tap("Ok").Wait(1);
        Assert.Equal((hideMe, adConsent), (game.StoredProfile?.hideMe, game.StoredProfile?.adConsent));

        Choose(undoRow, "Confirm").WaitFor(undoResult).Wait(1).Tap("Ok").Wait(1);
        Assert.Equal((Status.NO, Status.YES), (game.Player.hideMe, game.Player.adConsent));
        Assert.Equal([ScreenType.Settings], game.Stack);
    }

    // The previous file holds the player's own choices, which a value that no choice makes gives way to.
    [Theory]
    [InlineData(Status.NO)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(Status.YES)]
    [InlineData(int.MinValue)]
    public void The_settings_the_ads_and_the_leaderboard_read_consent_and_visibility_alike(int stored)
    {
        var preferences = game.Quit().Run.Folder.Preferences;
        var store = JsonNode.Parse(File.ReadAllText(preferences))!.AsObject();
        var profile = JsonNode.Parse($"{store[PlayerPrefManager.ProfileKey]}")!.AsObject();
        (profile["hideMe"], profile["adConsent"]) = (stored, stored);
        store[PlayerPrefManager.ProfileKey] = profile.ToJsonString();
        File.WriteAllText(preferences, store.ToJsonString());
        game.Restart().WaitForHome();

        OpenIn("Canada").Scroll(4000).Wait(1);
        var (hidden, consents) = (game.Sees(showTitle), game.Sees(consentTurnOFFTitle));
        Assert.NotEqual(hidden, game.Sees(hideTitle));

        game.Back().Wait(1).OpenRanks();
        Assert.Equal((hidden, hidden), (game.Rows.Count == 0, game.Sees("You have chosen to be hidden.")));

        game.Back().Wait(1).Do(() => Outside.Mediation.ShowPrivacyChoices(_ => { })).Wait(1);
        Assert.Equal((consents, consents), (Outside.Mediation.HasUserConsent, game.Visible<Toggle>().Single().IsOn));
    }

    [Fact]
    public void The_data_report_replaces_the_last_one_and_is_shared()
    {
        File.WriteAllText(game.Run.Folder.PathOf("user_data.txt"), new string('x', 4000));
        game.ChangeProfile(player =>
            (player.emailId, player.installDt, player.maxExp, player.score) = ("", "", 14, "000")
        );

        OpenIn("Canada");
        Choose(requestTitle, "Confirm").Wait(5);

        Assert.Equal([ScreenType.Settings], game.Stack);
        Assert.Equal(
            $"""
            Name: Robin
            Email Id: NA
            Facebook Id: None
            userId: {game.Player.userId}
            Total Score: 9436
            Current Score: 0
            Max Tile: 16K
            Total Diamonds: 145
            Daily Rewards Claimed: 0
            Country: Canada
            Game Version: 377
            OS: {game.Player.currentOS}
            Game Install Date/ Time: NA
            """.ReplaceLineEndings("\n"),
            File.ReadAllText(Path.Combine(game.Run.Folder.Shared, "user_data.txt"))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_data_report_that_fails_says_so_and_leaves_no_loader(bool isOffline)
    {
        if (isOffline)
            game.With(ServiceKind.Network, ServiceCondition.Failing);
        else
            Directory.CreateDirectory(game.Run.Folder.PathOf("user_data.txt"));

        OpenIn("Canada");
        Choose(requestTitle, "Confirm").WaitFor("Data Fetch Request Failed!");

        Assert.Equal([ScreenType.Settings, ScreenType.InfoDialog], game.Stack);
        Assert.False(Directory.Exists(game.Run.Folder.Shared));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_deletion_removes_the_cloud_profile_and_ends_the_game_even_after_its_time_out(int cloudDelay)
    {
        Assert.NotNull(game.Wait(25).CloudProfile);
        OpenIn("Ireland").With(ServiceKind.Cloud, ServiceCondition.Slow(cloudDelay));

        Choose(deleteTitle, "Confirm").Wait(15);
        Assert.Equal(cloudDelay > 0, game.Sees(Texts.noInternetMsg));
        game.WaitFor(noDataText).Wait(30).Restart().WaitFor(noDataText);

        Assert.Null(game.Store.Get(OnlineDriving.Profiles, game.StoredProfile?.userId ?? ""));
        Assert.Equal("Robin", game.StoredProfile?.firstName);
    }

    [Fact]
    public void A_deletion_that_fails_is_reported_once_and_the_game_goes_on()
    {
        OpenIn("Ireland").With(ServiceKind.Cloud, ServiceCondition.Failing);

        Choose(deleteTitle, "Confirm").WaitFor(Texts.noInternetMsg, timeout: 3).Wait(1).Tap("Ok").Wait(15).Back();

        Assert.Empty(game.Stack);
        Assert.False(BlockingScreen.IsInstallationBlocked);
    }

    GameDriver OpenIn(string country) => game.Do(() => Globals.userProfile.country = country).Open(ScreenType.Settings);

    GameDriver Choose(string row, string answer) => game.ScrollTo(row).Tap(row).Wait(1).Tap(answer).Wait(1);
}
