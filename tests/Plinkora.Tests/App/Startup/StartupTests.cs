/*
 * Launches the game in a driven run and checks what start-up shows, stores and sends: for a new or
 * returning player, with damaged progress, on a blocked installation, and with services that are
 * slow or failing. A test usually creates the driver, changes preferences or outside services
 * before the first frame, and then lets time pass. Whatever has to survive a launch is checked
 * after a restart or in the stored files.
 */
namespace Plinkora.Tests.App.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_first_launch_fills_the_bar_and_stores_a_new_player()
    {
        using var game = new GameDriver();
        Assert.True(game.NextFrame().Sees("00%"));
        game.WaitFor("100%");
        // The bar is full after about 4.5 seconds of game time, against the one second that a
        // returning player waits.
        Assert.InRange(game.Run.Clock.GameTime, 4.45, 4.6);
        game.WaitForHome();

        var stored = game.StoredPreferences;
        string[] keys = ["installVersion", "sounds", "music", "vibrate", "themeId"];
        // The fallback of -1 tells a missing key from a stored 0, which is what music holds.
        Assert.Equal([377, 1, 0, 1, 701], keys.Select(key => stored.GetInt(key, -1)));
        Assert.Equal(
            new DateTime(2026, 1, 7, 12, 0, 0),
            stored.GetDate("installDt") ?? default,
            TimeSpan.FromSeconds(1)
        );
        // Compares only the members named here; the rest of the stored profile may hold anything.
        // The score is a text of 256 digits, padded with zeros.
        Assert.Equivalent(
            new
            {
                stars = 100,
                exp = 1,
                score = new string('0', 256),
                country = "Ireland",
                installDt = "2026-01-07 12:00:00",
            },
            game.StoredProfile
        );
        Assert.False(File.Exists(game.Run.Folder.PathOf("db.sqlite")));
        // The keys are joined in the order they were sent, so a changed order fails as well.
        // Single also demands that AppStart was sent exactly once.
        Assert.Equal(
            "lvl cih abTestId adRev drCount hammer installVersion ints maxExp rv swap undo du bomb missile plinx "
                + "oom_missile oom_revive_rv abTest",
            string.Join(' ', game.AttributionEvents.Single(sent => sent.Name == "AppStart").Params.Keys)
        );
    }

    [Fact]
    public void Any_thread_writes_numbers_and_dates_as_the_game_does()
    {
        using var game = new GameDriver();
        var text = "";
        var worker = new Thread(() => text = $"{new DateTime(2026, 1, 7):d} {1234.5:N1}");

        // As a thread that a library starts on its own, which inherits nothing from the frame thread.
        using (ExecutionContext.SuppressFlow())
            worker.Start();
        // The text is written by the worker, so it may be read only after the thread has ended.
        worker.Join();

        Assert.Equal("1/7/2026 1,234.5", text);
    }

    [Fact]
    public void A_returning_player_is_kept_and_waits_one_second()
    {
        using var game = GameDriver.AtHome();
        var (userId, installed) = (Globals.userProfile.userId, Prefs.GetDate("installDt"));

        // Still on the splash at 0.9 seconds and at home by 1.2, which brackets the one-second
        // wait.
        Assert.Equal(SceneTable.Splash, game.Restart().Wait(0.9).Scene);
        Assert.Equal(SceneTable.Home, game.Wait(0.3).Scene);
        Assert.Equal((userId, installed), (Globals.userProfile.userId, Prefs.GetDate("installDt")));
    }

    /// <summary>
    /// Fields are repaired one by one. In the third row the best score is a number instead of a
    /// text, so it is dropped and becomes the score, 12, while the unreadable exp becomes 1. In the
    /// fourth, -7 stars become the 100 of a new player and the score of -1 becomes 0, but the best
    /// of 34 stays. Only text that is no JSON loses everything.
    /// </summary>
    [Theory]
    [InlineData("""{"userId":"u","stars":7,"score":"12","maxScore":"34"}""", 7, "12", "34")]
    [InlineData("""{"userId":"u","stars":7,"score":null,"firstName":null,"unknown":1}""", 7, "0", "0")]
    [InlineData("""{"userId":"u","stars":7,"score":"12","maxScore":34,"exp":"high"}""", 7, "12", "12")]
    [InlineData("""{"userId":"u","stars":-7,"score":"-1","maxScore":"34"}""", 100, "0", "34")]
    [InlineData("{broken", 100, "0", "0")]
    public void Whatever_profile_is_stored_the_player_reaches_home(string text, int stars, string score, string best)
    {
        using var game = new GameDriver();
        // Written before the first frame, so that start-up finds this profile.
        Prefs.SetString(PlayerPrefManager.ProfileKey, text);

        game.WaitForHome();

        Assert.Equivalent(
            new
            {
                stars,
                exp = 1,
                score = score.PadLeft(256, '0'),
                maxScore = best.PadLeft(256, '0'),
            },
            game.StoredProfile
        );
    }

    [Fact]
    public void A_score_longer_than_play_reaches_is_kept_in_full_and_one_beyond_any_name_is_damage()
    {
        // 300 digits exceed the usual 256 and must be neither cut nor rejected, whereas the score
        // of 1000 digits falls back to zero.
        var best = "3" + new string('0', 299);
        using var game = new GameDriver();
        Prefs.SetString(
            PlayerPrefManager.ProfileKey,
            $$"""{"userId":"u","score":"{{new string('9', 1000)}}","maxScore":"{{best}}"}"""
        );

        game.WaitForHome();

        Assert.Equivalent(new { score = new string('0', 256), maxScore = best }, game.StoredProfile);
        Assert.Contains(game.Texts, text => text.StartsWith("300", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first text is not JSON at all; the second is a readable file whose profile is broken.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"UserProfile_main":"{broken"}""")]
    public void Progress_that_cannot_be_read_is_kept_aside_and_the_player_is_told(string file)
    {
        // The game has to quit first, or its own save could replace the damaged file.
        using var game = new GameDriver().Quit();
        File.WriteAllText(game.Run.Folder.Preferences, file);

        game.Restart().WaitForHome();

        Assert.Contains(game.Texts, text => text.Contains("was damaged", StringComparison.Ordinal));
        // A further launch and quit must not remove the copy, so the files are searched only after
        // it.
        game.Restart().WaitForHome().Quit();
        Assert.Contains(
            Directory.GetFiles(game.DataDirectory, "preferences.*").Select(File.ReadAllText),
            text => text.Contains("{broken", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_blocked_installation_starts_nothing_and_its_button_quits()
    {
        using var game = new GameDriver(new() { Settings = """{"Links":{"StorePage":"https://store.invalid/app"}}""" });
        Prefs.SetInt("BlockingScreen", 100);

        // Ten seconds is well beyond the time a first launch needs to reach home.
        Assert.True(game.Wait(10).Sees(Texts.PolicyContents.noDataText));
        Assert.Equal(SceneTable.Splash, game.Scene);
        game.Tap("Ok");

        Assert.True(game.Run.HasQuit);
        Assert.Equal(new Uri("https://store.invalid/app"), Assert.Single(game.Host.OpenedAddresses));
        // No other key was stored, so the launch stopped before it set up a player.
        Assert.Equal(["BlockingScreen"], game.StoredPreferences.Keys);
    }

    /// <summary>
    /// The flag needs both the United States and Virginia: Texas fails on the region, Germany on
    /// the country. An answer without a country, or one that is not JSON, gives UnKnown.
    /// </summary>
    [Theory]
    [InlineData("""{"country":"United States","regionName":"Virginia"}""", "United States", true)]
    [InlineData("""{"country":"United States","regionName":"Texas"}""", "United States", false)]
    [InlineData("""{"country":"Germany","regionName":"Virginia"}""", "Germany", false)]
    [InlineData("""{"regionName":"Virginia"}""", "UnKnown", false)]
    [InlineData("Too many requests", "UnKnown", false)]
    [InlineData("", "UnKnown", false)]
    public void The_location_answer_sets_the_country_and_the_privacy_flag(string answer, string country, bool flagged)
    {
        using var game = new GameDriver();
        Outside.Country = new FixedLocation(answer);

        game.Wait(1);

        Assert.Equal((country, flagged), (game.StoredProfile?.country, game.StoredPreferences.HasKey("CCPA")));
        // The lookup must count as finished even when its answer was of no use.
        Assert.False(Globals.fetchingLocation);
    }

    [Fact]
    public void A_player_who_started_offline_is_located_on_a_later_resume()
    {
        using var game = new GameDriver();
        Outside[ServiceKind.Network] = ServiceCondition.Failing;
        Assert.Equal("UnKnown", game.WaitForHome().StoredProfile?.country);

        Outside[ServiceKind.Network] = ServiceCondition.Healthy;
        // Coming back to the game is what triggers the second lookup, since no restart takes place
        // here.
        game.Minimise().Wait(5).Restore().Wait(1);

        Assert.Equal("Ireland", game.StoredProfile?.country);
    }

    /// <summary>
    /// A listed NA matches nobody, even a player whose address is NA. The third row matches by the
    /// Facebook id alone, and the fourth shows that a listed address in other capitals does not
    /// match.
    /// </summary>
    [Theory]
    [InlineData("NA", "NA", false)]
    [InlineData("dev@example.invalid", "dev@example.invalid", true)]
    [InlineData("123456789012345", "NA", true)]
    [InlineData("DEV@example.invalid", "dev@example.invalid", false)]
    public void Only_listed_players_are_developers_and_see_the_console(string listed, string email, bool isDeveloper)
    {
        using var game = new GameDriver(new() { Settings = $$$"""{"Developer":{"AllowList":["{{{listed}}}"]}}""" });
        game.NextFrame();
        (Globals.userProfile.emailId, Globals.userProfile.facebookId) = (email, "123456789012345");
        // The profile is stored and the game restarted because the launch is what compares the
        // player with the list.
        AppManager.instance.updateUserProfile(Globals.userProfile, true);

        game.Restart().NextFrame();

        Assert.Equal(isDeveloper, UIGlobals.isDeveloperUser);
        Assert.Equal(isDeveloper, game.Host.ConsoleLines.Contains("App Init Successful"));
    }

    [Fact]
    public void What_is_logged_before_the_backend_is_up_follows_in_order()
    {
        using var game = new GameDriver();
        Outside[ServiceKind.Backend] = ServiceCondition.Slow(3);
        game.Wait(1);
        AppManager.instance.logAnalyticsEvents("First", true);
        AppManager.instance.logAnalyticsEvents("Second", false);
        Log.Failure("Early", new InvalidOperationException("dropped"));
        Log.General("Private");
        game.NextFrame();
        // One second in, the backend is still starting. Attribution does not wait for it, while
        // analytics holds its events back.
        Assert.Contains(game.AttributionEvents, sent => sent.Name == "First");
        Assert.Empty(game.AnalyticsEvents);

        game.Wait(3).Do(() => Log.Failure("Late", new InvalidOperationException("kept"))).NextFrame();

        Assert.Equal(
            ["First", "Second"],
            game.AnalyticsEvents.Select(sent => sent.Name).Where(name => name is "First" or "Second")
        );
        // The early failure arrives with the time it was logged but without its exception; the
        // late one has its exception and no time. The general line is in neither place.
        Assert.Equal(["1/7/2026 12:00:01 PM Early", "Late", "System.InvalidOperationException: kept"], game.CrashLines);
    }

    /// <summary>
    /// With the analysis off, only the third of the four numbers is still known and the others are
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(true, "2,1,2,0")]
    [InlineData(false, "-1,-1,2,-1")]
    public void Attribution_events_describe_the_last_board_once_one_has_been_opened(bool analysing, string play)
    {
        using var game = GameDriver.AtHome();
        game.Do(() => GameAnalysisManager.instance.isEnable = analysing).Plant("3 2 0 0 0", current: 2).Shoot(1);

        // The event is logged from home, after the board has been left, and must still describe
        // that board.
        game.Load(SceneTable.Home).Do(() => AppManager.instance.logAnalyticsEvents("Probe", true));

        var sent = game.AttributionEvents.Last(sent => sent.Name == "Probe").Params;
        Assert.Equal(["oom_revive_rv", "tag1", "abTest"], sent.Keys.TakeLast(3));
        Assert.Equal(play, sent["tag1"]);
    }

    sealed class FixedLocation(string answer) : ICountryLookup
    {
        /// <summary>
        /// Each answer comes with status 200, so only its text decides the outcome. It is posted to
        /// the run rather than handed over inside the call.
        /// </summary>
        public void Locate(Action<WebReply> done) =>
            Run.Current.Post(() => done(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(answer))));
    }
}
