/*
 * Covers the rules that decide whether an interstitial may be shown, first on the gate alone and
 * then in a running game. The gate is given the present time and all its inputs, so its tests use
 * a fixed Now and Ago and need no driver. The later tests minimise and restore the game to check
 * that stored dates reach the gate and are kept up to date. Most cases come in pairs on either
 * side of a limit.
 */
namespace Plinkora.Tests.Ads.Gate;

public sealed class InterstitialGateTests
{
    static readonly DateTime Now = new(2026, 1, 7, 12, 0, 0);

    /// <summary>
    /// With the default intervals, the limits themselves do not pass. In-game placements need more
    /// than 120 seconds since the install and since the last interstitial, and even 120.5 since the
    /// install is too early. A return needs over 180 in the background, whatever the time since the
    /// last one. An ad break needs over 340 seconds, at least 10 taps and a highest block above 10.
    /// The paused screen gets none.
    /// </summary>
    [Theory]
    [InlineData("GameOver", 121, 121, 0, 0, 1, true)]
    [InlineData("GameOver", 120.5, 999, 0, 0, 1, false)]
    [InlineData("GameOver", 999, 120, 999, 0, 1, false)]
    [InlineData("NewBlockOpen", 999, 121, 0, 0, 1, true)]
    [InlineData("BlockDU", 999, 120, 999, 0, 1, false)]
    [InlineData("BG", 999, 0, 181, 0, 1, true)]
    [InlineData("BG", 999, 999, 180, 0, 1, false)]
    [InlineData("AdBreak", 999, 341, 0, 10, 11, true)]
    [InlineData("AdBreak", 999, 340, 0, 10, 11, false)]
    [InlineData("AdBreak", 999, 341, 0, 9, 11, false)]
    [InlineData("AdBreak", 999, 341, 0, 10, 10, false)]
    [InlineData("PausedScreen", 999, 999, 999, 99, 99, false)]
    public void Each_placement_waits_for_its_own_conditions(
        string placement,
        double sinceInstall,
        int sinceShown,
        int sinceBackground,
        int taps,
        int maxExp,
        bool allowed
    )
    {
        var gate = new InterstitialGate(
            new(),
            Now,
            Ago(sinceInstall),
            Ago(sinceShown),
            Ago(sinceBackground),
            taps,
            maxExp
        );

        Assert.Equal(allowed, gate.Allows(placement));
    }

    [Fact]
    public void A_tag_that_is_no_number_means_no_wait_but_turns_the_ad_break_off()
    {
        var intervals = InterstitialGate.IntervalsOf(
            new()
            {
                tag1 = "90",
                tag3 = "x",
                tag4 = "",
            }
        );
        // The gap of 90 seconds still counts: 91 passes here and 90 fails below. Install and
        // background lie only a second back, so the placements pass just because the unreadable
        // tags ask for no wait.
        var gate = new InterstitialGate(intervals, Now, Ago(1), Ago(91), Ago(1), TapCount: 50, MaxExp: 20);

        Assert.All(["GameOver", "BlockDU", "BG"], placement => Assert.True(gate.Allows(placement)));
        Assert.False(gate.Allows("AdBreak"));
        Assert.False((gate with { LastShown = Ago(90) }).Allows("NewBlockOpen"));
    }

    [Fact]
    public void A_lost_install_date_comes_back_with_its_version()
    {
        using var game = GameDriver.AtHome();
        Prefs.DeleteKey("installDt");
        Prefs.DeleteKey("installVersion");

        // The question itself has the side effect tested here: finding no date, it stores the
        // present one and the version, and answers no.
        Assert.False(AdsManager.instance.doShowIntersialForGame(AdPlacements.ReturnFromBG));

        Assert.Equal(Clock.Now, Prefs.GetDate("installDt"));
        Assert.Equal(Globals.AppVersionNumeric, Prefs.GetInt("installVersion"));
    }

    [Theory]
    [InlineData(AdFill.Fill, 181, true)]
    [InlineData(AdFill.Fill, 170, false)]
    [InlineData(AdFill.NoFill, 181, false)]
    public void A_long_absence_ends_in_an_interstitial_if_one_is_loaded(AdFill fill, int away, bool shown)
    {
        using var game = GameDriver.AtHome(new() { Settings = AdPlay.Settings(interstitial: fill) });

        // Both durations lie close to the limit of 180 seconds. The third case is long enough but
        // has no ad to show.
        game.Minimise().Wait(away).Restore();

        Assert.Equal(shown, game.IsInterstitialShowing);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(100, false)]
    [InlineData(400, true)]
    public void A_return_restarts_the_quiet_time_unless_it_was_checked_lately(int? checkedAgo, bool restarts)
    {
        using var game = GameDriver.AtHome();
        Prefs.DeleteKey("lastINTCheckDt");
        // A null leaves the key deleted, which must count as not checked lately.
        if (checkedAgo is { } seconds)
            Prefs.SetDate("lastINTCheckDt", Clock.Now.AddSeconds(-seconds));
        var before = Prefs.GetDate("lastINTDt");

        game.Minimise().Wait(10).Restore();

        // A comparison with a missing date is false, so the cases that expect a restart also prove
        // that both dates exist.
        Assert.Equal(restarts, Prefs.GetDate("lastINTDt") > before);
        Assert.NotNull(Prefs.GetDate("lastINTCheckDt"));
    }

    static DateTime Ago(double seconds) => Now.AddSeconds(-seconds);
}
