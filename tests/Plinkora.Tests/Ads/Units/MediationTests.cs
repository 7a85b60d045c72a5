/*
 * Runs the ad units against the simulated mediation, from loading and retrying to showing,
 * reporting and closing. Tests steer the ad service through the conditions in Outside, act through
 * the Manager or the driver, and read the results from reports, counters and logged events. The
 * condition in force when a load is requested decides its fate, so the order of setting it and
 * acting matters. Preferences that the game reads at its start are written before WaitForHome.
 */
namespace Plinkora.Tests.Ads.Units;

public sealed class MediationTests
{
    /// <summary>
    /// Looked up at each use, so a test reaches the manager of the game it has just started.
    /// </summary>
    static ApplovinManager Manager => ApplovinManager.instance;

    [Fact]
    public void A_second_start_before_the_first_is_ready_doubles_nothing()
    {
        using var game = new GameDriver();
        Outside[ServiceKind.Ads] = ServiceCondition.Slow(2);
        // After one second the first start is still waiting for the service, which takes two, so
        // this second call overlaps it. Were everything hooked up twice, one interstitial and one
        // banner would count as two.
        game.Wait(1).Do(() => Manager.initAppLovin());
        Outside[ServiceKind.Ads] = ServiceCondition.Healthy;

        game.WaitForHome().Do(() => Manager.ShowInterstitial(AdPlacements.OnGameOver)).CloseInterstitial();

        Assert.Equal(1, Globals.ints + Globals.userProfile.ints);
        Assert.Equal(1, Globals.bnr + Globals.userProfile.bnr);
    }

    [Fact]
    public void No_fill_hides_the_video_button_and_retries_ever_more_slowly()
    {
        using var game = new GameDriver(new() { Settings = AdPlay.Settings(rewarded: AdFill.NoFill) });
        List<double> failures = [];
        // Nothing ever fills here, so each report is a failed load and can be timed without
        // looking at its kind.
        Outside.Mediation.Rewarded.Reported += _ => failures.Add(Clock.Uptime.TotalSeconds);

        game.Wait(200);

        var waits = failures.Zip(failures.Skip(1), (failure, next) => Math.Round(next - failure));
        // The wait doubles from 2 seconds up to 64 and stays there. These seven add up to 190, so
        // they fit into the 200 seconds and the next failure, due at 254, does not.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
        Assert.False(game.Sees("+20"));
    }

    [Fact]
    public void A_load_that_succeeds_starts_the_back_off_again()
    {
        using var game = GameDriver.AtHome().AsRegular();
        List<double> failures = [];
        Outside.Mediation.Interstitial.Reported += report =>
        {
            if (report.Event == AdEvent.LoadFailed)
                failures.Add(Clock.Uptime.TotalSeconds);
        };

        Outside[ServiceKind.Ads] = ServiceCondition.Failing;
        game.Do(() => Manager.ShowInterstitial(AdPlacements.OnGameOver)).WaitUntil(() => failures.Count == 3);
        Outside[ServiceKind.Ads] = ServiceCondition.Healthy;
        // The retry after the third failure finds a healthy service. Only once it has loaded is
        // the service broken again, so the fourth and fifth failures belong to a new series.
        game.WaitUntil(Manager.isInterstitialLoaded);
        Outside[ServiceKind.Ads] = ServiceCondition.Failing;
        game.Do(() => Manager.ShowInterstitial(AdPlacements.OnGameOver)).WaitUntil(() => failures.Count == 5);

        var waits = failures.Zip(failures.Skip(1), (failure, next) => Math.Round(next - failure)).ToList();
        // The third gap is left out because it spans the successful load and the showing. The
        // fourth is 2 again, where a back-off that went on would be far longer.
        Assert.Equal([2, 4, 2], [waits[0], waits[1], waits[3]]);
    }

    [Fact]
    public void A_load_that_never_answers_is_asked_for_again_after_three_minutes()
    {
        using var game = GameDriver.AtHome().AsRegular().Tap("+20");
        game.WaitUntil(() => game.IsVideoShowing);
        // Leaving the video asks for the next one, and only that request meets the silent service.
        // Health returns at once, so nothing but the missing answer holds up the button.
        Outside[ServiceKind.Ads] = ServiceCondition.Silent;
        game.LeaveVideo();
        Outside[ServiceKind.Ads] = ServiceCondition.Healthy;

        // No new video at 175 seconds, but one by 211: this leaves room for the request after 180
        // and its loading.
        Assert.False(game.Wait(175).Ask(Manager.isRVLoaded));
        Assert.True(game.Wait(36).Sees("+20"));
    }

    [Fact]
    public void An_interstitial_holds_the_game_until_it_is_closed_and_the_next_interval_runs_from_then()
    {
        using var game = GameDriver.AtHome().AsRegular().Wait(121);
        // Taken while the button can still be found, so that the click below lands on the spot the
        // card covers.
        var play = game.Target("PLAY").WorldCenter;
        var gameTime = Clock.GameTime;

        Assert.True(AdsManager.instance.showInterstitial(AdPlacements.OnGameOver));
        // One second is too early to close, so Back and Close do nothing, and the click must not
        // reach the button underneath. Scene and game time are then unchanged after 200 seconds.
        game.Wait(1).Back().Tap("Close").Click(play).Wait(200);

        Assert.True(game.IsInterstitialShowing);
        Assert.Equal((SceneTable.Home, gameTime), (game.Scene, Clock.GameTime));

        game.Back().Wait(119);

        Assert.True(game.Sees("PLAY"));
        // The card was open for longer than the interval of 120 seconds. Counted from the showing,
        // an interstitial would be allowed by now; counted from the closing it is refused at 119
        // and allowed at 121.
        Assert.False(AdsManager.instance.doShowIntersialForGame(AdPlacements.OnGameOver));
        Assert.True(game.Wait(2).Ask(() => AdsManager.instance.doShowIntersialForGame(AdPlacements.OnGameOver)));
        Assert.Equal(
            ["INT_GameOver", "INT"],
            game.AttributionEvents.Select(e => e.Name).Where(name => name.StartsWith("INT", StringComparison.Ordinal))
        );
    }

    [Theory]
    [InlineData(false, new[] { AdEvent.Displayed, AdEvent.RevenuePaid, AdEvent.Clicked, AdEvent.Hidden })]
    [InlineData(
        true,
        new[] { AdEvent.Displayed, AdEvent.RevenuePaid, AdEvent.Clicked, AdEvent.RewardEarned, AdEvent.Hidden }
    )]
    public void A_video_counts_down_five_seconds_and_reports_its_reward_before_it_is_hidden(
        bool isWatched,
        AdEvent[] reported
    )
    {
        using var game = GameDriver.AtHome().AsRegular();
        List<AdReport> reports = [];
        Outside.Mediation.Rewarded.Reported += reports.Add;

        game.Do(() => Manager.ShowRewardedAd()).WaitUntil(() => game.IsVideoShowing);
        // At 0.3 seconds the count stands at 5, and at 4.8 the reward is not yet earned. The click
        // in between causes the Clicked report and does not end the video.
        Assert.True(game.Wait(0.3).Sees("Reward in 5"));
        game.Click(0, 0).Wait(4.5);
        Assert.DoesNotContain(reports, report => report.Event == AdEvent.RewardEarned);
        (isWatched ? game.Wait(1) : game.Tap("Close")).WaitUntil(() => !game.IsVideoShowing).Wait(1);

        // The next video loads once this one is hidden, so a Loaded report follows in both cases.
        Assert.Equal([.. reported, AdEvent.Loaded], reports.Select(report => report.Event));
        Assert.All(reports, report => Assert.Equal((0, "Tips"), (report.Info.Revenue, report.Info.NetworkName)));
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_two_seconds_and_not_before()
    {
        using var game = GameDriver.AtHome().AsRegular();

        game.Do(() => Manager.ShowInterstitial(AdPlacements.OnGameOver)).WaitUntil(() => game.IsInterstitialShowing);
        Assert.True(game.Wait(0.3).Sees("Continue in 2"));
        // At 1.8 seconds both ways of closing are ignored; at 2.2 the same tap works.
        game.Wait(1.5).Tap("Close").Back().Wait(0.1);
        Assert.True(game.IsInterstitialShowing);

        Assert.False(game.Wait(0.3).Tap("Close").IsInterstitialShowing);
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_is_reported_as_asked_for_but_not_as_closed()
    {
        var settings = AdPlay.Settings(interstitial: AdFill.DisplayFailure);
        using var game = GameDriver.AtHome(new() { Settings = settings }).AsRegular().Wait(121);
        var closed = 0;
        game.Do(() => EventBusManager.subscribe(EvtType.OnInterstitialClosed, () => closed++, game.Run.Root));

        Assert.True(AdsManager.instance.showInterstitial(AdPlacements.OnGameOver));
        game.Wait(1);

        // The call returned true and the events below are logged, yet nothing was seen: no closing
        // is announced, no showing counted and later interstitials are not blocked.
        Assert.Equal((0, 0, false), (closed, Globals.ints + Globals.userProfile.ints, Globals.blockInterstitialAds));
        Assert.Equal(
            ["INT_GameOver", "INT"],
            game.AttributionEvents.Select(e => e.Name).Where(name => name.StartsWith("INT", StringComparison.Ordinal))
        );
        Assert.True(game.Wait(1).Ask(Manager.isInterstitialLoaded));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Ads_are_heard_only_while_the_games_sounds_are_on(int sounds)
    {
        using var game = new GameDriver();
        Prefs.SetInt("sounds", sounds);
        game.WaitForHome();
        var heard = 0;
        game.Run.Mixer.Played += _ => heard++;

        Manager.ShowInterstitial(AdPlacements.OnGameOver);

        // The number serves as both setting and expected count. It is compared straight after the
        // call with no time passing, so the sound must start within the call itself.
        Assert.Equal(sounds, heard);
    }

    [Theory]
    [InlineData(false, false, null)]
    [InlineData(true, null, true)]
    public void A_refusal_on_the_privacy_sheet_is_passed_on_in_the_terms_of_the_players_law(
        bool isInListedState,
        bool? hasConsent,
        bool? doNotSell
    )
    {
        using var game = new GameDriver();
        if (isInListedState)
            Prefs.SetInt("CCPA", Status.YES);
        var answers = 0;
        game.WaitForHome().Do(() => Outside.Mediation.ShowPrivacyChoices(_ => answers++)).Wait(1);

        game.Tap("Personalised tips").Tap("Save").Wait(1);

        // The refusal goes into one of two flags and the other stays null: consent is false for
        // most players, while a player from a listed state gets "do not sell" instead.
        Assert.Equal((hasConsent, doNotSell), (Outside.Mediation.HasUserConsent, Outside.Mediation.DoNotSell));
        // The sheet must answer once and leave the game's time running at normal speed.
        Assert.Equal((Status.NO, 1, 1f), (Globals.userProfile.adConsent, answers, Clock.TimeScale));
    }

    /// <summary>
    /// The total is kept as text. A tiny revenue leaves "1.25" as it reads but is still logged, an
    /// unreadable total counts as zero when 0.5 is added, and a revenue of zero neither repairs the
    /// text nor logs anything.
    /// </summary>
    [Theory]
    [InlineData("1.25", 0.0000004, "1.25", 1)]
    [InlineData("junk", 0.5, "0.5", 1)]
    [InlineData("junk", 0, "junk", 0)]
    public void Only_a_paid_impression_is_recorded(string before, double revenue, string after, int events)
    {
        using var game = GameDriver.AtHome();
        Globals.userProfile.adRev = before;

        Manager.logAdRevenue("unit", new("unit", AdFormat.Banner, "Tips", revenue));

        Assert.Equal(after, Globals.userProfile.adRev);
        Assert.Equal(events, game.AnalyticsEvents.Count(logged => logged.Name == "ad_impression"));
        Assert.Equal(events, game.AttributionEvents.Count(logged => logged.Name == "ad_revenue"));
    }

    [Theory]
    [InlineData(AdFill.Fill, false, true)]
    [InlineData(AdFill.Fill, true, true)]
    [InlineData(AdFill.NoFill, false, false)]
    [InlineData(AdFill.DisplayFailure, false, false)]
    [InlineData(AdFill.Silence, false, false)]
    public void The_banner_needs_fill_but_no_bid_and_gives_way_to_a_screen_without_one(
        AdFill fill,
        bool bidFails,
        bool shown
    )
    {
        using var game = new GameDriver(new() { Settings = AdPlay.Settings(banner: fill) });
        Outside[ServiceKind.HeaderBidding] = bidFails ? ServiceCondition.Failing : ServiceCondition.Healthy;

        Assert.Equal(shown, game.WaitForHome().IsBannerShowing);
        Assert.False(game.Open(ScreenType.GDPRScreen).IsBannerShowing);
        // Closing the screen brings back the earlier state, so a banner that never had fill must
        // not appear now.
        Assert.Equal(shown, game.Do(() => ScreensManager.instance.popScreen(ScreenType.GDPRScreen)).IsBannerShowing);
    }
}
