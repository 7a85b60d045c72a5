/*
 * Opens the ranks screen in a driven game, over a cloud filled with sample rivals, and reads what
 * a player would see. Rows gives the whole list, OwnScoreRow the separate row of a player who is
 * not in it, and Loads the list, standing and source reported for each load. Many tests set the
 * cloud to slow, silent or failing and rely on exact waits, so changing a delay in the screen can
 * break them. Tab itself waits three seconds after its tap.
 */
using Plinkora.Tests.Services.Cloud;
using static Plinkora.Tests.Online.Leaderboards.LeaderboardDriving;
using static Plinkora.Tools.Driving.SampleRivals;

namespace Plinkora.Tests.Online.Leaderboards;

public sealed class LeaderboardScreenTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_outside_the_top_hundred_is_ranked_behind_the_visible_higher_scores()
    {
        // Each rival tests one rule. A tie does not push the player down, and the hidden one and
        // the one with version 345 count nowhere. That leaves 105 ahead in the country (rank 106),
        // 107 with Abroad and Veteran globally (108), and 106 in the league (107), where Veteran's
        // early install date rules him out.
        game.WithRivals(Ahead(105))
            .WithRivals(
                Rival("Tie", OwnScore),
                Rival("Hidden", 99_999).But("hideMe", Status.YES),
                Rival("Outdated", 99_999).But("appVersion", 345),
                Rival("Abroad", 99_999, "Japan").But("appVersion", 346),
                Rival("Veteran", 88_888, "Holland").But("installDt", "2026-01-05 23:59:59")
            )
            .OpenRanks();

        Assert.Equal(100, game.Rows.Count);
        Assert.Equal(("1 IE Ahead 1 9,541", "100 IE Ahead 100 9,442"), (game.Rows[0], game.Rows[^1]));
        Assert.Equal("Rank: 106 IE You 9,436", game.OwnScoreRow);
        Assert.Equal(106, game.StoredPreferences.GetInt("countryUserRank"));

        Assert.Equal(["1 JP Abroad 99,999", "2 Veteran 88,888"], game.Tab("Global").Rows[..2]);
        Assert.Equal("Rank: 108 IE You 9,436", game.OwnScoreRow);
        Assert.Equal("Rank: 107 IE You 9,436", game.Tab("League").OwnScoreRow);

        game.Tab("League").Tab("IE");
        // A list's first load reports standing 0, since the own rank is not known yet; returning
        // to the country list reports 106. The repeated tap on League adds no load.
        Assert.Equal(
            ["countryTop100 0 home", "globalTop100 0 home", "leagueTop100 0 home", "countryTop100 106 home"],
            game.Loads
        );
    }

    [Fact]
    public void A_player_in_the_list_is_scrolled_to_and_stays_in_view()
    {
        // Eleven rivals ahead put the player twelfth of 42. The list opens a few rows above, from
        // Ahead 8, and no separate own row is made. Even at the far end of the list the player's
        // row stays visible.
        game.WithRivals(Ahead(11)).WithRivals(Enumerable.Range(1, 30).Select(n => Rival($"Behind {n}", n))).OpenRanks();

        Assert.Equal("12 IE Robin 9,436", game.Rows[11]);
        Assert.True(game.Sees("Ahead 8") && !game.Sees("Ahead 7"));
        Assert.Null(game.OwnScoreRow);
        Assert.True(game.Scroll(9000).Sees("Behind 1") && game.Sees("Robin"));
    }

    [Fact]
    public void Odd_documents_are_dropped_or_shown_with_defaults()
    {
        // The first three cannot be ranked, for want of an id or a usable score, and are dropped.
        // The others stay with defaults: a name of 16 letters is cut to 13 and dots while 15 fit,
        // markup in a name shows as plain text, and a file address as image gives way to avatar 4.
        game.WithRivals(
                Rival("No id", 90_000).But("userId", null),
                Rival("No score", 0).But("maxScore", "lots"),
                Rival("Vast", 0).But("maxScore", new string('9', 400)),
                Rival("Nameless", 80_000).But("firstName", null),
                Rival("<size=400>Big", 70_000).But("facebookId", "not enciphered==").But("avatar", "99"),
                Rival("Sixteen letters!", 60_000).But("avatar", "x"),
                Rival("Fifteen letters", 50_000, avatar: 4).But("userImgUrl", "file:///etc/passwd")
            )
            .OpenRanks();

        Assert.Equal(
            [
                "1 IE Guest... 8900 80,000",
                "2 IE <size=400>Big 70,000",
                "3 IE Sixteen lette... 60,000",
                "4 IE Fifteen letters 50,000",
                "5 IE Robin 9,436",
            ],
            game.Rows
        );
        Assert.Equal(
            [Art.Avatars[0], Art.AvatarGuest, Art.Avatars[0], Art.Avatars[4], Art.Avatars[0]],
            game.Visible<PlayerPicture>().Select(picture => picture.Sprite)
        );
    }

    [Fact]
    public void A_lone_player_of_an_unknown_country_leads_under_the_default_flag_even_offline()
    {
        // No flag belongs to this country, so the code is null and the tab reads "Country".
        game.ChangeProfile(player => player.country = "Atlantis")
            .With(ServiceKind.Network, ServiceCondition.Failing)
            .OpenRanks();

        Assert.Equal(["1 Robin 9,436"], game.Rows);
        Assert.True(game.Sees("Country") && game.Sees("You're in the lead!"));
        Assert.All(game.Visible<Flag>(), flag => Assert.Null(flag.Code));
    }

    [Theory]
    [InlineData(0, "1 IE YOU 9,436")]
    [InlineData(101, "Rank: 102 IE You 9,436")]
    public void A_guest_is_asked_once_for_a_nickname_and_sees_the_new_avatar_at_once(int ahead, string ownRow)
    {
        game.ChangeProfile(player => player.firstName = "Guest 98231").WithRivals(Ahead(ahead)).OpenRanks();
        // At the top the player is part of the list and has no separate row, so the first row is
        // read instead.
        Assert.Equal(ownRow, game.OwnScoreRow ?? game.Rows[0]);

        game.Tap("Avatar 7").Press(Key.Enter).Wait(1);

        Assert.Same(Art.Avatars[7], game.Visible<PlayerPicture>().Last().Sprite);
        // Only the leaderboard is on the stack after reopening, so the nickname was not asked for
        // again.
        Assert.Equal([ScreenType.LeaderBoard], game.ReopenRanks().Stack);
        Assert.Same(Art.Avatars[7], game.Visible<PlayerPicture>().Last().Sprite);
    }

    [Fact]
    public void Full_scores_show_at_once_without_scrolling_and_hold_for_the_next_list()
    {
        game.AsRegular(bestScore: 1_000_001)
            .WithRivals(Enumerable.Range(1, 100).Select(n => Rival($"Ahead {n}", 1_234_568 - n)))
            .OpenRanks();
        Assert.Equal(("1 IE Ahead 1 1,234K", "Rank: 101 IE You 1,000K"), (game.Rows[0], game.OwnScoreRow));

        // Scrolls first, because switching the format must not jump back to the top: Ahead 1 is
        // still in Rows, which ignores the view, but cannot be seen.
        game.Scroll(3000).Wait(2).Tap("Full Score");

        Assert.Equal(("1 IE Ahead 1 1,234,567", "Rank: 101 IE You 1,000,001"), (game.Rows[0], game.OwnScoreRow));
        Assert.False(game.Sees("Ahead 1"));
        Assert.Equal("1 IE Ahead 1 1,234,567", game.Tab("Global").Rows[0]);
        Assert.True(game.Sees("Short Score"));
    }

    [Fact]
    public void The_help_beside_the_title_explains_the_short_scores_over_the_list()
    {
        game.OpenRanks().Tap("Help").Wait(1);
        Assert.Equal([ScreenType.LeaderBoard, ScreenType.PlayHelpScreen], game.Stack);
        Assert.Equal(["1 IE Robin 9,436"], game.Back().Wait(1).Rows);
        Assert.Equal([ScreenType.LeaderBoard], game.Stack);
    }

    [Fact]
    public void A_lone_player_who_hides_leaves_an_empty_list_at_once_and_the_other_tabs_still_work()
    {
        game.WithRivals(Rival("Abroad", 99_999, "Japan")).OpenRanks();

        // Hiding must take effect on the next opening, although the list with the player in it was
        // loaded just before.
        game.Do(() => AppManager.instance.updateHideMeStatus(Status.YES)).ReopenRanks();

        Assert.Equal([ScreenType.LeaderBoard], game.Stack);
        Assert.True(game.Rows.Count == 0 && game.Sees("No one here yet"));
        Assert.Equal(["1 JP Abroad 99,999"], game.Tab("Global").Rows);
        Assert.False(game.Sees("No one here yet"));
    }

    /// <summary>
    /// The weekly button loads global rows but leaves the first tab selected. The own rank stays
    /// the country's 101; counting Abroad it would be 102. No second load is reported.
    /// </summary>
    [Fact]
    public void The_weekly_list_is_the_global_one_under_the_tab_and_own_rank_of_before()
    {
        game.WithRivals(Ahead(100)).WithRivals(Rival("Abroad", 99_999, "Japan")).OpenRanks();

        game.Do(game.Visible<LeaderBoardScreen>().Single().onBtnWeeklyClick).Wait(3);

        Assert.Equal(("1 JP Abroad 99,999", "Rank: 101 IE You 9,436"), (game.Rows[0], game.OwnScoreRow));
        Assert.Equal(0, game.Visible<Tabs>().Single().Selected);
        Assert.Single(game.Loads);
    }

    /// <summary>
    /// With replies 3 seconds late, the country rank is still on its way when Global is tapped. It
    /// arrives during the next 2.9 seconds and must not appear under the new tab. The right rank is
    /// 103, behind 101 rivals and Abroad.
    /// </summary>
    [Fact]
    public void A_tab_tapped_while_the_own_rank_is_awaited_gets_its_list_and_its_own_rank()
    {
        game.WithRivals(Ahead(101))
            .WithRivals(Rival("Abroad", 99_999, "Japan"))
            .With(ServiceKind.Cloud, ServiceCondition.Slow(3))
            .Tap("Ranks")
            .WaitFor("Ahead 1")
            .Wait(1)
            .Tap("Global")
            .Wait(2.9);
        Assert.Null(game.OwnScoreRow);

        game.Wait(5);

        Assert.Equal("1 JP Abroad 99,999", game.Rows[0]);
        Assert.Equal("Rank: 103 IE You 9,436", game.OwnScoreRow);
    }

    [Fact]
    public void A_stalled_store_apologises_then_gives_up_and_leaves_the_game_playable()
    {
        // The waits add up to 9.5, 10.5, 29.5 and 31 seconds after the tap: the apology changes at
        // about 10 seconds and the screen gives up at about 30.
        game.With(ServiceKind.Cloud, ServiceCondition.Silent).Tap("Ranks").Wait(9.5);
        Assert.True(game.Sees("PLEASE WAIT! Leaderboards are taking some time to load."));
        Assert.True(game.Wait(1).Sees("Sorry for inconvenience. Leaderboards are taking some time to load."));
        Assert.False(game.Wait(19).Sees(Texts.noInternetMsg));
        Assert.True(game.Wait(1.5).Sees(Texts.noInternetMsg));

        Assert.Empty(game.CloseMessage().Stack);
        Assert.NotEqual(SceneTable.Home, game.Tap("PLAY").Wait(2).Scene);
    }

    [Fact]
    public void A_failure_closes_the_screen_only_while_it_has_no_list_and_a_late_list_is_dropped()
    {
        // There is no list to fall back on yet, so closing the message closes the screen too.
        game.With(ServiceKind.Cloud, ServiceCondition.Failing).OpenRanks();
        Assert.Equal([ScreenType.LeaderBoard, ScreenType.InfoDialog], game.Stack);
        Assert.Empty(game.CloseMessage().Stack);

        game.WithRivals(Rival("Abroad", 99_999, "Japan")).With(ServiceKind.Cloud, ServiceCondition.Healthy).OpenRanks();
        // From here the country list is loaded. A failed Global load returns to it, and Back
        // during a slow one cancels the load instead of closing the screen; the reply that arrives
        // later must change nothing.
        game.With(ServiceKind.Cloud, ServiceCondition.Failing).Tab("Global").CloseMessage();
        game.With(ServiceKind.Cloud, ServiceCondition.Slow(5)).Tab("Global").Back().Wait(5);

        Assert.Equal([ScreenType.LeaderBoard], game.Stack);
        Assert.Equal(["1 IE Robin 9,436"], game.Rows);
        Assert.Equal(0, game.Visible<Tabs>().Single().Selected);
    }

    [Fact]
    public void Friends_need_a_sign_in_and_lead_to_the_rank_view_which_back_returns_to()
    {
        game.WithRivals(Rival("Ada", OwnScore + 3000, "Japan")).OpenRanks().Tap("Friends").WaitFor(ScreenType.FBScreen);
        game.Tap(game.Visible<SlabButton>().Last())
            .WaitFor(ScreenType.LocalAccountScreen)
            .Type("Robin")
            .Tap("Sign in")
            .WaitFor(ScreenType.InfoDialog)
            .CloseMessage()
            .Wait(2);
        Assert.Equal(["1 JP Ada 12,436", "2 IE Robin 9,436"], game.Rows);

        // Ada leads by 3000, and 4096 is the next power of two above that. The same tab switches
        // between the rank view and the top list, so the second tap hides the blocks and Back
        // brings them up again before a further Back closes the screen.
        Assert.True(game.Tab("Top 100").Sees("BLOCKS AHEAD") && game.Sees("4096"));
        Assert.Equal(2, game.StoredPreferences.GetInt("relativeLeagueUserRank"));
        Assert.False(game.Tab("Top 100").Sees("BLOCKS AHEAD"));
        Assert.True(game.Back().Sees("BLOCKS AHEAD"));
        Assert.Empty(game.Back().Stack);
        Assert.Equal(["countryTop100 0 home", "Friends 0 home", "league 0 home", "leagueTop100 0 home"], game.Loads);
    }

    [Fact]
    public void A_forced_opening_flies_back_over_the_scene_before_it_closes()
    {
        List<string> calls = [];
        var forced = new LeaderboardData
        {
            runAnim = true,
            startPos = new Vector2(100, -700),
            startParticles = () => calls.Add("particles"),
            onPop = () => calls.Add("pop"),
        };

        // The second Back comes while the screen is already flying away and must not start another
        // closing. The scene shows by then, but the callbacks wait for the end of the flight and
        // run once each, particles first.
        game.Open(ScreenType.LeaderBoard, forced).Wait(1).Back().Wait(1).Back();
        Assert.True(game.Sees("PLAY"));
        Assert.Empty(calls);

        Assert.Empty(game.Wait(2).Stack);
        Assert.Equal(["particles", "pop"], calls);
        Assert.Equal(["countryTop100 0 forced"], game.Loads);
    }

    [Fact]
    public void A_forced_opening_waits_at_the_side_then_springs_in_past_its_place_and_settles()
    {
        game.Do(() => ForcedLeaderboard.Open(game.Target("Ranks"), () => { }));
        var page = game.Ask(() => ScreensManager.instance.OpenScreens.OfType<LeaderBoardScreen>().Single()).Content;

        List<(double Seconds, float X)> path = [];
        // The list holds times since the opening, so each wait is the difference from the last
        // sample; before the first one the default gives 0.
        foreach (var seconds in new[] { 0.1, 0.3, 0.45, 0.7, 1.3 })
            path.Add((seconds, game.Wait(seconds - path.LastOrDefault().Seconds).Ask(() => page.X)));
        // The page rests at 1200, overshoots to -120, swings back to 12 and ends at 0.
        Assert.Equal(
            [(0.1, 1200), (0.3, 148), (0.45, -120), (0.7, 12), (1.3, 0)],
            path.Select(point => (point.Seconds, MathF.Round(point.X)))
        );
        Assert.False(game.Sees("PLAY"));
    }

    [PostgresFact]
    public void Two_installations_on_one_server_see_each_other()
    {
        // Declared first and so disposed last, after both games that use the database have ended.
        using var database = new PostgresDatabase();
        var options = new DriverOptions { Settings = Json.Write(new { Cloud = new { database.ConnectionString } }) };
        using var first = GameDriver.AtHome(options).AsRegular();
        using var second = GameDriver.AtHome(options).AsRegular(bestScore: 20_000);
        second.ChangeProfile(player => player.firstName = "Ada").OpenRanks();

        string[] both = ["1 IE Ada 20,000", "2 IE Robin 9,436"];
        Assert.Equal(both, first.OpenRanks().Rows);
        Assert.Equal(both, second.Tab("Global").Rows);
    }
}
