/*
 * Checks the tutorial of three shots, the start-up phase it hands over to, and how both fare after
 * skipping, going home and kills. Play enters the game from the home screen; WaitForTutorialStep
 * and TakeTutorialShots carry the lesson forward, and it ends by itself, by "Let's Play" or by
 * "Skip". Progress is read from the board, the score, the stored TutorialState and the logged
 * events. Where a test needs a preference or a theme, it sets it before Play, so that the game is
 * entered with it.
 */
using Plinkora.Tests.Ui;

namespace Plinkora.Tests.GameScreen.Tutorial;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    /// <summary>
    /// The default of -1 tells a state that was not stored from a stored 0.
    /// </summary>
    int StoredState => game.Run.Prefs.GetInt("TutorialState", -1);

    bool IsHandShown => game.Visible<PointingHand>().Any();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_led_through_three_shots_and_then_plays_freely()
    {
        Play();
        (string Text, int Lane, int Score, int State)[] steps =
        [
            ("Tap to Shoot!", 2, 4, 1),
            ("Try another one", 2, 16, 2),
            // Finished only with the start-up phase that it hands over to.
            ("Let's Make a Combo!", 4, 60, 2),
        ];
        foreach (var step in steps)
        {
            // The four other lanes are tried first and must refuse the shot: the row and the words
            // stay as they are.
            var rows = game.WaitForTutorialStep().BoardRows;
            foreach (var lane in Enumerable.Range(0, 5).Except([step.Lane]))
                game.Shoot(lane);
            Assert.Equal((rows, true), (game.BoardRows, game.Sees(step.Text)));

            // The second shot up the lane must do nothing, as the score shows: it counts one shot
            // a step, 4, then 16, then 60 in all.
            game.Shoot(step.Lane).Shoot(step.Lane);
            Assert.Equal((step.Score, step.State), ((int)game.Score, StoredState));
        }

        game.WaitFor("Awesome!").Wait(4);
        Assert.Equal(("1 2 3 5 4", 10), (game.BoardRows, StoredState));
        Assert.Equal(["tutorial_begin", "tutorial_complete"], TutorialEvents(game.AnalyticsEvents));
        Assert.Equal(["af_tutorial_completion"], TutorialEvents(game.AttributionEvents));
        Assert.True(game.IsReachable(game.Target("Pause")));
        Assert.Equal(72, game.Shoot(0).Score);
    }

    [Fact]
    public void The_end_button_ends_the_tutorial_once_however_often_it_is_pressed()
    {
        Play().TakeTutorialShots(3).WaitFor("Let's Play").Tap("Let's Play");
        // The current block is remembered after the first free shot. A second ending would show in
        // the three seconds that follow, as a replaced block, another score or the closing words.
        var firstBlock = game.Tap("Let's Play").Wait(1.1).Shoot(0).Board.newBlock;

        game.Wait(3);

        Assert.Equal((72, firstBlock, 1), ((int)game.Score, game.Board.newBlock, (int)firstBlock!.Scale));
        Assert.False(game.Sees("Awesome!"));
    }

    [Fact]
    public void Skipping_between_two_steps_leaves_a_game_that_nothing_disturbs_later()
    {
        // Lane 2 holds the 3 that the two lesson shots built, and the free shot adds the 1 in lane
        // 0.
        Play().TakeTutorialShots(2).Tap("Skip").Wait(0.6).Shoot(0);
        var rows = game.BoardRows;

        game.Wait(10);

        Assert.Equal(("1 0 3 0 0", rows, 10), (rows, game.BoardRows, StoredState));
        Assert.Equal(["tutorial_begin", "Tutorial Skip"], TutorialEvents(game.AnalyticsEvents));
        Assert.False(game.Run.Prefs.HasKey("StartupMerges"));
    }

    /// <summary>
    /// State 2 is a lesson broken off and starts over. A stored 15 is kept as it is, and the key
    /// DemoShown counts as finished even with the value 0.
    /// </summary>
    [Theory]
    [InlineData("TutorialState", 2, TutorialState.Step0)]
    [InlineData("TutorialState", 15, TutorialState.PhaseLBFinished)]
    [InlineData("DemoShown", 0, TutorialState.Finished)]
    public void An_unfinished_tutorial_starts_over_and_a_finished_one_stays_away(
        string key,
        int value,
        TutorialState state
    )
    {
        game.Do(() => Prefs.SetInt(key, value));

        Assert.Equal(state, Play().Board.tutorialManager.CurrentState);
        Assert.Equal(state == TutorialState.Step0, game.Sees("Tap to Shoot!"));
    }

    [Fact]
    public void The_hand_gives_way_to_a_press_in_its_lane_and_returns_when_the_shot_is_called_off()
    {
        Play().WaitForTutorialStep().Wait(2);
        Assert.True(IsHandShown);

        // The hand must still be away after a press of 12 seconds; the release in lane 0, which
        // this step refuses, then calls the shot off.
        game.Press(game.LanePoint(2)).Wait(12);
        Assert.False(IsHandShown);

        game.DragTo(game.LanePoint(0)).Release(game.LanePoint(0)).Wait(3);
        Assert.Equal((true, "0 0 1 0 0"), (IsHandShown, game.BoardRows));
    }

    [Fact]
    public void A_tap_on_the_dock_is_no_shot_and_the_last_step_takes_the_block_carried_up_its_lane()
    {
        Play();
        var dock = game.Board.getDockPosition();
        foreach (var state in new[] { TutorialState.Step0, TutorialState.Step1 })
        {
            var rows = game.WaitForTutorialStep().BoardRows;
            // A press and release on the dock itself leaves row, step and hand unchanged; the shot
            // up lane 2 then moves the lesson on.
            game.Press(dock).Release(dock).Wait(3);
            Assert.Equal((rows, state, true), (game.BoardRows, game.Board.tutorialManager.CurrentState, IsHandShown));
            game.Shoot(2);
        }

        var lane = game.WaitForTutorialStep().LanePoint(4);
        // The same press on the dock does shoot when it is carried to lane 4 before the release.
        game.Press(dock).Wait(0.2).DragTo(lane).Wait(0.2).Release(lane).WaitForRest();
        Assert.Equal(
            ("0 0 0 5 0", TutorialState.Phase1Finished),
            (game.BoardRows, game.Board.tutorialManager.CurrentState)
        );
    }

    [Fact]
    public void A_kill_at_the_lesson_s_end_leaves_the_lesson_to_take_again_or_the_start_up_phase_under_way()
    {
        const string StartUpRow = "1 2 3 5 4";
        Play().TakeTutorialShots(2).WaitForTutorialStep();
        string? started = null;
        // The folder in started is from the moment the start-up row is on the board. A launch from
        // it must show that row without the lesson, while the other folders may lead back to the
        // first step.
        var left = game.FoldersLeftByKillsDuring(end =>
            started = end.FolderLeftWhen(
                () => end.BoardRows == StartUpRow,
                lesson => lesson.Shoot(4).WaitFor("Let's Play").Tap("Let's Play").Wait(2)
            )
        );

        // IsType also fails the test when the row did not come up and started is still null.
        Assert.All(
            [.. left, Assert.IsType<string>(started)],
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).WaitForHome().Tap("PLAY").Wait(3);
                if (again.Sees("Tap to Shoot!"))
                    again.TakeTutorialShots(3).WaitFor("Let's Play").Tap("Let's Play").Wait(2);
                Assert.Equal(StartUpRow, again.BoardRows);
                Assert.True(again.Run.Globals.isStartupMergesTrackerOn);
                Assert.Equal("InProgress", again.StoredPreferences.GetString("StartupMerges"));
            }
        );
        using var atTheEnd = game.LaunchAsIfKilled(started).WaitForHome().Tap("PLAY").Wait(3);
        Assert.Equal(StartUpRow, atTheEnd.BoardRows);
    }

    [Theory]
    [InlineData(3, "Let's Play")]
    [InlineData(2, "Skip")]
    public void The_game_that_the_lesson_hands_over_comes_back_whole_after_a_visit_home_and_after_a_kill(
        int shots,
        string end
    )
    {
        Play().TakeTutorialShots(shots).WaitFor(end).Tap(end).Wait(2);
        var handedOver = HandedOver(game);

        // Launched before the visit home, so the killed game comes from what the store held
        // without that visit.
        using var killed = game.LaunchAsIfKilled().WaitForHome().Tap("PLAY").Wait(3);
        var visited = game.Tap("Pause").WaitFor(ScreenType.PauseScreen).Tap("Home").WaitForHome().Tap("PLAY").Wait(3);

        Assert.Equal(handedOver, HandedOver(killed));
        Assert.Equal(handedOver, HandedOver(visited));

        // Tuples compare by value even when boxed as object, so one Equal covers all six parts.
        static object HandedOver(GameDriver game) =>
            (
                game.BoardRows,
                game.Board.newBlock?.ValueExp,
                game.Board.secondBlockManager.secondBlock?.ValueExp,
                game.Board.winMin,
                game.Board.winMax,
                game.Board.maxBlockExp
            );
    }

    [Fact]
    public void A_lesson_that_a_kill_cut_short_starts_over_without_the_score_of_its_lost_board()
    {
        Play().TakeTutorialShots(2).WaitForTutorialStep().Wait(1);

        using var again = game.LaunchAsIfKilled().WaitForHome().Tap("PLAY").Wait(3);
        Assert.Equal(("0 0 1 0 0", 0), (again.BoardRows, (int)again.Score));
        again.TakeTutorialShots(3).WaitFor("Let's Play").Tap("Let's Play").Wait(2);
        // The two shots before the kill had made 16; carried over, they would give 76 instead of
        // 60.
        Assert.Equal(60, (int)again.Score);
        Assert.Equal(60, (int)again.Restart().WaitForHome().BackToTheBoard().Score);
    }

    /// <summary>
    /// Ignoring case lets both "tutorial_begin" and "Tutorial Skip" through.
    /// </summary>
    static IEnumerable<string> TutorialEvents(IEnumerable<LoggedEvent> events) =>
        events.Select(evt => evt.Name).Where(name => name.Contains("tutorial", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// One case for each theme in the table; xUnit needs the member to be public and static.
    /// </summary>
    public static TheoryData<int> Themes => [.. ThemeTable.getColorThemes().themes.Select(theme => theme.themeId)];

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_words_of_every_step_stand_out_from_the_board_in_the_theme_picked_before_the_first_game(int themeId)
    {
        game.Do(() => ThemeManager.OnThemeChanged(themeId));
        Play();
        string[][] steps =
        [
            ["Tap to Shoot!"],
            ["Very Nice!", "Try another one"],
            ["Let's Make a Combo!"],
        ];
        // Faults are gathered over all steps, so that a failure reports them together.
        List<string> weak = [];
        foreach (var (words, lane) in steps.Zip(LessonPlay.TutorialLanes))
        {
            game.WaitForTutorialStep().Wait(1);
            // The sweep up the lane passes under the words, so they are looked at along its way.
            for (var moment = 0; moment < 4; moment++, game.Wait(0.5))
                weak.AddRange(Strokes.Weak(game, [.. words, "Skip"]));
            // Between two steps the spotlight opens over the whole screen, and the way out stays on offer.
            game.Shoot(lane);
            if (game.Sees("Skip"))
                weak.AddRange(Strokes.Weak(game, "Skip"));
        }
        weak.AddRange(Strokes.Weak(game.WaitFor("Awesome!").Wait(2), "Awesome!"));

        Assert.Empty(weak);
    }

    GameDriver Play() => game.Tap("PLAY").WaitUntil(() => game.Scene == SceneTable.Game).Wait(0.5);
}
