/*
 * Checks what the game reports to analytics and attribution, how it fetches remote config and
 * which code opens developer mode. Service conditions and the clock are set through GameDriver,
 * and the results are mostly read back from the logs in the run's folder. Those logs grow over the
 * whole test, so the tests skip earlier lines, filter by name or compare running totals.
 */
using static Plinkora.Game.Online.Backend.FirebaseManager;

namespace Plinkora.Tests.Online.Backend;

public sealed class BackendTests
{
    [Fact]
    public void Events_wait_for_the_backend_and_the_first_open_is_reported_once()
    {
        // The delay of 10 outlasts the way to the home screen, so the event logged there has to
        // wait.
        using var game = new GameDriver().With(ServiceKind.Backend, ServiceCondition.Slow(10)).WaitForHome();
        game.Do(() => AppManager.instance.logAnalyticsEvents("Early", false));
        Assert.Empty(game.Logged(folder => folder.AnalyticsLog));

        game.Wait(10).Restart().WaitForHome();
        // Both starts log AppStart but only the first logs custom_first_open. Other events are
        // filtered out, so just the order of these names counts.
        string[] expected = ["custom_first_open", "Early", "AppStart", "AppStart"];
        var names = game.Logged(folder => folder.AnalyticsLog).Select(line => $"{line["name"]}");
        Assert.Equal(expected, names.Where(expected.Contains));
    }

    [Fact]
    public void Askers_share_a_fetch_and_only_a_failed_one_is_repeated()
    {
        using var game = new GameDriver().With(ServiceKind.RemoteConfig, ServiceCondition.Failing).WaitForHome();
        List<string> answers = [];
        // A failed fetch hands over no values, so the answer then ends in an empty string after
        // the message.
        void Ask(string who) =>
            game.Do(() =>
                Instance.GetRemoteConfig((_, values, message) => answers.Add($"{who} {message} {values?["tscred"]}"))
            );

        Ask("a");
        game.NextFrame().With(ServiceKind.RemoteConfig, ServiceCondition.Healthy);
        // b and c ask in the same frame and share one fetch, made because a's had failed. d asks
        // while the service fails again and still gets the values already received.
        Ask("b");
        Ask("c");
        game.NextFrame().With(ServiceKind.RemoteConfig, ServiceCondition.Failing);
        Ask("d");

        Assert.Equal(
            [
                "a Failed to Fetch Data ",
                "b Successfully Recived Data {}",
                "c Successfully Recived Data {}",
                "d Data Already Recived {}",
            ],
            answers
        );
    }

    /// <summary>
    /// The remote code goes before the one in the settings, which serves when the remote has none.
    /// With both empty, nothing opens the mode.
    /// </summary>
    [Theory]
    [InlineData("""{"tscred":"open-sesame"}""", "from-settings", "open-sesame")]
    [InlineData("{}", "from-settings", "from-settings")]
    [InlineData("""{"tscred":""}""", "", null)]
    [InlineData("{}", "", null)]
    public void Only_a_real_code_opens_developer_mode_and_it_is_never_stored(
        string remote,
        string setting,
        string? opens
    )
    {
        using var game = new GameDriver(
            new() { Settings = Json.Write(new { Developer = new { AccessCode = setting } }) }
        );
        // Written before the game runs to home, so that the fetch on the way there reads it.
        File.WriteAllText(game.Run.Folder.RemoteConfig, remote);
        game.WaitForHome();

        string[] tries = ["", "{}", "open-sesame", "from-settings", game.Run.Prefs.GetString("tscred")];
        // SingleOrDefault gives null when nothing matches and throws when two tries do, so a copy
        // of the code left in the preferences would fail the test.
        Assert.Equal(opens, tries.SingleOrDefault(DeveloperCode.Matches));
        Assert.DoesNotContain("open-sesame", File.ReadAllText(game.Quit().Run.Folder.Preferences));
    }

    /// <summary>
    /// Block_Open and af_level_achieved follow maxExp, so they are missing where 14 was reached
    /// before. level_up follows the current block and is its exp less 7: 10 gives 3, 31 gives 24,
    /// and 6 gives no event.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 10, "Block_Open_1024 af_level_achieved:10 level_up:3")]
    [InlineData(
        10,
        10,
        12,
        "Block_Open_2048 Block_Open_4096 af_level_achieved:11 af_level_achieved:12 level_up:4 level_up:5"
    )]
    [InlineData(30, 30, 31, "af_level_achieved:31 level_up:24")]
    [InlineData(9, 14, 10, "level_up:3")]
    [InlineData(5, 14, 6, "")]
    [InlineData(10, 10, 10, "")]
    public void A_new_highest_block_is_reported(int exp, int maxExp, int reached, string events)
    {
        using var game = GameDriver.AtHome();
        // Lines logged during the start are counted here and skipped below.
        var earlier = game.Logged(folder => folder.AttributionLog).Count;
        (game.Player.exp, game.Player.maxExp) = (exp, maxExp);

        game.Do(() => AppManager.instance.NewBlockUnlocked(reached));

        var sent = game.Logged(folder => folder.AttributionLog)
            .Skip(earlier)
            .Select(line => $"{line["name"]}:{line["params"]?["af_level"] ?? line["params"]?["level"]}".TrimEnd(':'));
        Assert.Equal(events, string.Join(' ', sent));
        Assert.Equal((reached, Math.Max(maxExp, reached)), (game.Player.exp, game.Player.maxExp));
    }

    [Fact]
    public void Play_is_reported_at_the_first_merge_of_each_day()
    {
        using var game = GameDriver.AtHome().Do(() => AppManager.instance.setGamePlayDt());
        int ReportsAfter(int merges) =>
            game.Do(() => AppManager.instance.onMergeCycleComplete(merges))
                .Logged(folder => folder.AttributionLog)
                .Count(line => $"{line["name"]}" == "GP_users");

        // Each call returns the total so far, and the elements are evaluated from left to right:
        // no merge reports nothing, the first merges bring 1, and the next add none.
        Assert.Equal([0, 1, 1], [ReportsAfter(0), ReportsAfter(2), ReportsAfter(1)]);
        // Thirteen hours bring the second report, so the limit is not a span of 24 hours.
        game.Host.Time.Now += TimeSpan.FromHours(13);
        Assert.Equal(2, ReportsAfter(1));
    }

    [Fact]
    public void The_day_is_opened_at_its_first_session_once_the_ads_have_started()
    {
        using var game = GameDriver.AtHome();
        // Minimising and restoring begins a session. The result lists all AppOpen events so far,
        // not just the new one.
        List<string> Opened() =>
            [
                .. game.Minimise()
                    .Restore()
                    .Wait(1)
                    .AttributionEvents.Where(sent => sent.Name == "AppOpen")
                    .Select(sent => sent.Params["val2"]),
            ];

        Assert.DoesNotContain(game.AttributionEvents, sent => sent.Name == "AppOpen");
        Assert.Equal(["0"], Opened());
        // The same list again means that a second session on the same day added no event.
        Assert.Equal(["0"], Opened());
        game.Do(() => AppManager.instance.NewBlockUnlocked(game.Player.exp + 1)).Host.Time.Now += TimeSpan.FromDays(1);
        Assert.Equal(["0", "1"], Opened());
    }
}
