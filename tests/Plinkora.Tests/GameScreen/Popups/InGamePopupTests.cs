/*
 * Checks when prompts interrupt a game: the rating request, timed tasks, the leaderboard tutorial
 * and nudge, and the ad break that a prompt displaces. Each test starts its own driver and lets it
 * end with the test. Time passes through Wait, and turns are either played or imitated by calling
 * onMergeCheckAndShowPopup with a number of merges, whose answer says whether a prompt took that
 * turn. Scheduler reads the current instance at each use, so it is to be used after the driver has
 * started.
 */
namespace Plinkora.Tests.GameScreen.Popups;

public sealed class InGamePopupTests
{
    [Theory]
    [InlineData(16, 300, 1, 6)]
    [InlineData(16, 300, 5, 2)]
    [InlineData(15, 300, 1, null)]
    [InlineData(16, 200, 1, null)]
    public void A_rating_is_asked_for_on_the_turn_after_five_merges(int exp, int secondsPlayed, int merges, int? turn)
    {
        using var game = GameDriver.AtHome().AsRegular(exp).Plant($"{exp}", current: exp).Wait(secondsPlayed);

        // With 1 merge a turn, turns 1 to 5 make five and turn 6 answers; with 5 a turn, turn 2
        // does. ToList makes the twenty calls before the ad flag is read below.
        var answers = Enumerable.Range(0, 20).Select(_ => Scheduler.onMergeCheckAndShowPopup(merges)).ToList();

        Assert.Equal(turn, answers.Contains(true) ? answers.IndexOf(true) + 1 : null);
        Assert.Equal(turn is not null, Globals.blockInterstitialAds);
    }

    [Fact]
    public void The_rating_opens_over_a_played_turn_and_hands_the_board_back()
    {
        using var game = GameDriver.AtHome(new() { FrameRate = 20 }).AsRegular(16);
        game.Plant("16 0 9", current: 9, second: 8).Wait(300).Do(() => Scheduler.onMergeCheckAndShowPopup(5));

        game.Shoot(2).WaitFor(ScreenType.ReviewUsScreen, timeout: 0.7).Back().Wait(1);

        Assert.Equal(("16 0 10 0 8", false), (game.Shoot(4).BoardRows, Globals.blockInterstitialAds));
        Assert.False(Scheduler.onMergeCheckAndShowPopup(5) || Scheduler.onMergeCheckAndShowPopup(5));
    }

    [Theory]
    [InlineData(0, 0, false, 4)]
    [InlineData(55, 0, false, 6)]
    [InlineData(0, 10, false, 5)]
    [InlineData(0, 0, true, null)]
    public void A_timed_prompt_waits_for_its_seconds_and_for_the_pauses(int quiet, int merges, bool isAway, int? turn)
    {
        using var game = GameDriver.AtHome(new() { FrameRate = 10 }).AsRegular().Plant("10", current: 1);
        (Scheduler.minTimeInterval, Scheduler.minMergeInterval) = (quiet, merges);
        Scheduler.onAnyPopupShown();
        var (turns, firedOn) = (0, new List<int>());
        // The action captures the variable turns, not its value here, so it records the turn on
        // which it fires.
        Scheduler.addTask(new PopupControllerTimeData("Tip", repeat: false, 25, () => firedOn.Add(turns)));

        // Each turn takes 10 seconds and brings 2 merges: a quiet time of 55 is over by turn 6, at
        // 60 seconds, and 10 merges are reached on turn 5. Seconds spent minimised do not count,
        // so that case fires on no turn.
        for (turns = 1; turns <= 9; turns++)
            (isAway ? game.Minimise().Wait(10).Restore() : game.Wait(10)).Do(() =>
                Scheduler.onMergeCheckAndShowPopup(2)
            );

        // The cast makes an empty list give null instead of 0, and a second firing would make
        // SingleOrDefault throw.
        Assert.Equal(turn, firedOn.Cast<int?>().SingleOrDefault());
    }

    [Theory]
    [InlineData("Ranks", "ForcedLB")]
    [InlineData("Skip", "ForcedLB_Skip")]
    public void The_way_to_the_leaderboard_is_taken_or_skipped_and_play_goes_on(string answer, string logged)
    {
        using var game = GameDriver.AtHome().AsRegular().Plant("10", current: 1);

        game.Do(Scheduler.startForcedLBTutorial).Wait(1.5).TapLane(0).Tap(answer).Wait(2);
        Assert.Equal(answer == "Ranks", game.Stack.Contains(ScreenType.LeaderBoard));
        game.Back().Wait(2).Back().Wait(2);

        Assert.Equal(("10 0 0 0 1", 15), (game.Shoot(4).BoardRows, Prefs.GetInt("TutorialState")));
        Assert.Single(game.AnalyticsEvents, evt => evt.Name == logged);
    }

    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, -1)]
    [InlineData(false, true, -1)]
    public void The_plain_nudge_needs_its_date_its_rows_and_a_dozen_merges(bool isDue, bool hasRows, int turn)
    {
        using var game = GameDriver.AtHome().AsRegular().Plant("10", current: 1);
        Globals.isIntrusiveLBActive = true;
        Prefs.SetDate(UIGlobals.lbPopupDtKey, Clock.Now.AddDays(isDue ? -3 : -1));
        // An empty list is rows enough for the nudge; null is not.
        var nudge = new LBPopupManager(game.Display) { leaderBoardList = hasRows ? [] : null };

        // Four calls of 3 merges reach the dozen on the last one, index 3; -1 means that no call
        // answered true.
        Assert.Equal(turn, Enumerable.Range(0, 4).Select(_ => nudge.checkAndShowLbPopup(3)).ToList().IndexOf(true));
    }

    [Theory]
    [InlineData(true, ScreenType.ReviewUsScreen, 1)]
    [InlineData(false, ScreenType.AdBreakScreen, 0)]
    public void A_prompt_holds_back_its_turn_s_ad_break_and_nothing_else(bool isPrompted, ScreenType opened, int earned)
    {
        using var game = GameDriver.AtHome().AsRegular(16).Plant("16 0 9 0 4", current: 1);
        game.Do(() => Globals.tapCount = 10).Wait(365).Do(() => Globals.lastTapDt = Clock.Now);
        if (isPrompted)
            game.Do(() => Scheduler.onMergeCheckAndShowPopup(5));
        var before = Globals.userProfile.stars;

        game.Do(() => game.Display.OnMergeCompletion(5, game.Board.Grid[0, 4])).Wait(0.3);
        Assert.Equal(isPrompted, game.Sees("COMBO"));

        game.WaitFor(opened).Wait(3);
        Assert.Equal(earned, Globals.userProfile.stars - before);
    }

    static InGamePopupManager Scheduler => InGamePopupManager.instance!;
}
