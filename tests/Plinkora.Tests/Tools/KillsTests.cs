/*
 * Checks the tool that kills a game at awkward times and judges the store it leaves. Some tests
 * run KillsVerb whole, with chosen seeds or while the game saves; others hand Rehearsal.Judge a
 * store made by hand, and one relaunches a game stored in the middle of a turn. A Rehearsal takes
 * its steps and one moment more than steps: moment i stands before step i and moment i + 1 after
 * it. Judge returns null for a store it accepts and otherwise a text that describes the fault.
 */
using Plinkora.Tools.Kills;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tests.Tools;

public class KillsTests
{
    static readonly Prices Prices = new(5, 60, 20, 100, 30, 75, 20);

    /// <summary>
    /// Each pair is progress and goal, so the first reads "all 0/4" in the judge's texts. Static
    /// fields are set in the order they are written: this one has to stay above Player, and Player
    /// above the moments derived from it.
    /// </summary>
    static readonly Quests Fresh = new(new(0, 4), new(0, 200), new(0, 14), new(0, 2), new(0, 1));

    /// <summary>A player at level 10 with 500 diamonds, a game under way, and nothing of the day done yet.</summary>
    static readonly Moment Player = new(
        "p",
        500,
        0,
        0,
        Fresh,
        0,
        0,
        0,
        0,
        10,
        0,
        "9436",
        "10 9",
        "3 2",
        "lesson 10, start-up '', power-up lessons []",
        "NA",
        "NA"
    );

    // The kills of these seeds land between a claim and its diamonds, inside a level-up's video, in the confetti of a
    // new top block, just after a video's reward and the daily reward's, while a reset says that it is done, and
    // behind the dialog of a double-up whose block has moved the window past the docks.
    [Theory]
    [InlineData(7046)]
    [InlineData(7142)]
    [InlineData(7151)]
    [InlineData(7194)]
    [InlineData(7180)]
    [InlineData(7636)]
    [InlineData(7520)]
    [InlineData(7748)]
    [InlineData(7946)]
    [InlineData(7810)]
    public void A_seed_s_kill_leaves_a_store_of_one_moment(int seed)
    {
        var (output, details) = (new StringWriter(), new StringWriter());

        // A count of 1 runs the given seed alone, so a failing case can be repeated by its number.
        var exit = KillsVerb.Execute(new Options("--count", "1", "--first-seed", $"{seed}"), output, details);

        Assert.Equal("", details.ToString());
        Assert.Equal((0, "kills 1\nfailures 0\n"), (exit, output.ToString().ReplaceLineEndings("\n")));
    }

    [Fact]
    public void A_game_killed_again_and_again_while_it_saves_keeps_its_player()
    {
        var (output, details) = (new StringWriter(), new StringWriter());

        // With a count of 0 there are no seeded kills, which leaves the three kills during saves.
        var exit = KillsVerb.Execute(new Options("--count", "0", "--saves", "3"), output, details);

        Assert.Equal("", details.ToString());
        Assert.Equal(0, exit);
        Assert.Contains("kills_while_saving 3\n", output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_rescue_stored_with_the_board_that_its_arrows_cleared_is_a_moment_until_that_board_has_scored()
    {
        var full = BoardNotation.Parse(BoardPlay.FullBoard);
        // Empties every seventh cell from cell 4 on (4, 11, 18 and so forth) to stand for what the
        // arrows cleared.
        var cleared = string.Join(' ', full.Select((exp, cell) => cell % 7 == 4 ? 0 : exp));
        var before = Player with { Diamonds = 466, QuestsPaid = 2, QuestsCollected = 1, Purchases = 3, Level = 12 };
        before = before with { Score = "15820", Board = "6 5 4 3", Quests = Fresh with { PowerUp = new(1, 2) } };
        // The rescue takes 100 diamonds, from 466 to 366, and counts toward the power-up quest,
        // which stood at 1 of 2.
        var after = before with
        {
            Diamonds = 366,
            Quests = before.Quests.CountingAPowerUp(),
            Score = "17420",
            Board = "7 5 10 7 9",
        };
        var round = new Rehearsal([Round.Rescue], [before, after], Prices, [60]);

        // The accepted state between the two moments: the diamonds are spent, the quest is counted
        // and the arrows have cleared the board, but the score is still 15820.
        var midway = after with { Score = before.Score, Board = cleared };
        Assert.Null(round.Judge(midway, 0));
        // Each line breaks one part of that state: a rescue paid for with the board still full,
        // the final score beside a board that has not yet settled, and a cleared board that was
        // not paid for.
        Assert.NotNull(round.Judge(midway with { Board = string.Join(' ', full) }, 0));
        Assert.NotNull(round.Judge(midway with { Score = after.Score }, 0));
        Assert.NotNull(round.Judge(midway with { Diamonds = before.Diamonds }, 0));
    }

    /// <summary>What a step stores, and what a kill inside it may have left, where the screen did or did not show it done.</summary>
    public sealed record Torn(Step Step, Moment Before, Moment After, Moment Left, bool Shown = false);

    /// <summary>
    /// Score, board, dock and merges all differ from Player's, so leaving any of them behind makes
    /// a torn store.
    /// </summary>
    static readonly Moment Turned = Player with
    {
        Score = "9500",
        Board = "11 0",
        Dock = "1 3",
        Quests = Fresh with { Merge = new(4, 200) },
    };

    /// <summary>
    /// WithAVideo brings the counts that go with a video; the 20 diamonds are set apart from them,
    /// so that a case can hold one without the other.
    /// </summary>
    static readonly Moment Watched = Player.WithAVideo() with { Diamonds = 520 };

    static readonly Moment Climbed = Watched with { RewardStep = 2 };

    /// <summary>
    /// Takes its quests from the player with a video, so that both the video and the new block are
    /// counted. Starting from Player.Quests would drop the video's count.
    /// </summary>
    static readonly Moment LevelledUp = Player.WithAVideo() with
    {
        Diamonds = 515,
        Level = 11,
        Board = "11 0",
        Quests = Player.WithAVideo().Quests with { Block = new(11, 14) },
    };

    /// <summary>
    /// Differs from Player in level, score, board and dock, but keeps the diamonds and the lessons.
    /// </summary>
    static readonly Moment Reset = Player with { Level = 1, Score = "", Board = "0 0", Dock = "1 1" };

    /// <summary>The doubled block has moved the window past the docks' blocks, which the removal then drew anew.</summary>
    const string InStartUp = "lesson 10, start-up 'InProgress', power-up lessons []";
    const string StartUpDone = "lesson 10, start-up 'startupMergesDone', power-up lessons []";

    /// <summary>
    /// The double-up costs 60 diamonds, 500 to 440, and lifts the level from 10 to 11. The dock "7
    /// 2" in place of Player's "3 2" is what the window's removal draws, so a kill before it may
    /// leave the old dock with everything else stored.
    /// </summary>
    static readonly Moment DoubledUp = Player with
    {
        Diamonds = 440,
        Level = 11,
        DoubleUps = 1,
        Board = "11 0",
        Dock = "7 2",
        Quests = Fresh with { Block = new(11, 14) },
    };

    /// <summary>
    /// The action is empty because the moments before and after the step are written by hand.
    /// </summary>
    static readonly Step Plain = new("a step", _ => { });

    /// <summary>
    /// Marks the step as a level-up, whose own 5 diamonds may be stored before the reward of its
    /// video.
    /// </summary>
    static readonly Step LevelUp = Plain with { IsLevelUp = true };

    /// <summary>
    /// Leaves is worded to follow "it" in the judge's text: "not what it should: it climbs the
    /// ladder". Holds compares the two moments: from step 0 the ladder has to reach 2, which
    /// Climbed does and Watched, still at 0, does not.
    /// </summary>
    static readonly Step ClimbingTheLadder = Plain with
    {
        Leaves = "climbs the ladder",
        Holds = (before, after, _) => after.RewardStep == before.RewardStep + 2,
    };

    /// <summary>
    /// Each row gives a name, the case, and whether the judge has to accept it. Torn stores are
    /// mixed from the moments before and after with one part left behind. Some states in between
    /// are accepted: a level-up at 505 diamonds with the video counted nowhere is whole, but the
    /// same 505 with the video counted is torn. The last rows show that an unchanged store is fine
    /// until the screen has shown the reset as done.
    /// </summary>
    public static TheoryData<string, Torn, bool> KilledMoments =>
        new()
        {
            { "a turn stored whole", new(Plain, Player, Turned, Turned), true },
            { "a turn's board without its merges", new(Plain, Player, Turned, Turned with { Quests = Fresh }), false },
            {
                "a turn's merges without its board",
                new(Plain, Player, Turned, Player with { Quests = Turned.Quests }),
                false
            },
            {
                "a video's diamonds without its counts",
                new(Plain, Player, Watched, Player with { Diamonds = 520 }),
                false
            },
            { "a video counted today but not in all", new(Plain, Player, Watched, Watched with { Videos = 0 }), false },
            {
                "a video counted toward its quest alone",
                new(Plain, Player, Watched, Player with { Quests = Watched.Quests }),
                false
            },
            {
                "a reward's step and diamonds without its video",
                new(Plain, Player, Climbed, Player with { Diamonds = 520, RewardStep = 2 }),
                false
            },
            {
                "a new block without its quest",
                new(LevelUp, Player, LevelledUp, LevelledUp with { Quests = Player.WithAVideo().Quests }),
                false
            },
            {
                "a level-up paid without its video",
                new(
                    LevelUp,
                    Player,
                    LevelledUp,
                    LevelledUp with
                    {
                        Diamonds = 505,
                        Quests = Player.Quests with { Block = new(11, 14) },
                        VideosToday = 0,
                        Videos = 0,
                    }
                ),
                true
            },
            {
                "a level-up paid without its video, counted",
                new(LevelUp, Player, LevelledUp, LevelledUp with { Diamonds = 505 }),
                false
            },
            {
                "a double-up before the window's removal drew its docks anew",
                new(Round.DoubleUp, Player, DoubledUp, DoubledUp with { Dock = Player.Dock }),
                true
            },
            {
                "a double-up that ends the start-up phase, before the window's removal drew its docks anew",
                new(
                    Round.DoubleUp,
                    Player with
                    {
                        Lessons = InStartUp,
                    },
                    DoubledUp with
                    {
                        Lessons = StartUpDone,
                    },
                    DoubledUp with
                    {
                        Dock = Player.Dock,
                        Lessons = InStartUp,
                    }
                ),
                true
            },
            {
                "a double-up's price without its doubled block, before the window's removal",
                new(Round.DoubleUp, Player, DoubledUp, DoubledUp with { Dock = Player.Dock, Board = Player.Board }),
                false
            },
            {
                "a double-up's docks drawn anew without its payment",
                new(Round.DoubleUp, Player, DoubledUp, Player with { Dock = DoubledUp.Dock }),
                false
            },
            {
                "a turn's board dropped as the game opened it, for a new game at the player's level",
                new(Plain, Player, Turned, Turned with { Board = "0 0", Dock = "10 1" }),
                false
            },
            { "what the step leaves", new(ClimbingTheLadder, Player, Climbed, Climbed), true },
            {
                "what the step left without a kill as well, but should not",
                new(ClimbingTheLadder, Player, Watched, Watched),
                false
            },
            { "a reset not yet shown, not yet stored", new(Plain, Player, Reset, Player), true },
            { "a reset shown and stored", new(Plain, Player, Reset, Reset, Shown: true), true },
            { "a reset shown but not stored", new(Plain, Player, Reset, Player, Shown: true), false },
        };

    [Theory]
    [MemberData(nameof(KilledMoments))]
    public void The_judge_takes_a_store_of_one_moment_and_refuses_one_torn_between_two(
        string moment,
        Torn torn,
        bool isOneMoment
    )
    {
        // One step between two moments, so the kill is judged at index 0.
        var round = new Rehearsal([torn.Step], [torn.Before, torn.After], Prices, [60]);

        var fault = round.Judge(torn.Left, 0, torn.Shown);

        // The pattern test binds tighter than ==, so this compares the expected verdict with
        // whether there was no fault. The name of the row goes into the message, since the records
        // alone would be hard to tell apart.
        Assert.True(isOneMoment == fault is null, $"{moment}: {fault ?? "taken for a moment of the round"}");
    }

    [Fact]
    public void A_kill_after_a_step_that_did_not_store_what_it_should_fails_there_and_in_the_step_after_it()
    {
        // The first step should climb the ladder but leaves Watched, with the ladder still at 0.
        // The second changes nothing, so the moments before and after it are the same.
        var round = new Rehearsal([ClimbingTheLadder, Plain], [Player, Watched, Watched], Prices, [60, 60]);

        // A kill before the first step stored anything is no fault of that step.
        Assert.Null(round.Judge(Player, 0));
        Assert.StartsWith("the store holds 520 diamonds,", round.Judge(Watched, 0));
        // The store equals both moments around the second step and is refused all the same,
        // because the step before it left the wrong thing. The text counts steps from 1, so index
        // 0 is "step 1".
        var fault = round.Judge(Watched, 1);
        Assert.Contains(
            "which is what step 1, a step, left without a kill too, but not what it should: it climbs",
            fault
        );
        Assert.Contains("and before it the store held 500 diamonds,", fault);
    }

    [Fact]
    public void A_relaunch_judges_the_board_that_the_game_goes_on_with_when_it_opens_it()
    {
        var folder = Directory.CreateTempSubdirectory("plinkora-relaunch-").FullName;
        try
        {
            Round.Install(folder);
            // Stored in the middle of a turn whose two 8s have yet to merge.
            var midTurn = BoardPlay.Saved("3 0 0 0 0 / 3 0 0 0 0", current: 1) with
            {
                unsettled = [5],
                merged = 1,
            };
            // The block closes this game before the relaunch opens the same folder, and the
            // profile is written at once, so the turn under way is in the store by then.
            using (var game = Round.Launch(folder, seed: 0))
                game.Do(() =>
                {
                    BoardPlay.MakePlayersGame(midTurn.ToJson());
                    AppManager.instance.updateUserProfile(Globals.userProfile, immediate: true);
                });

            var left = Round.Relaunch(folder, seed: 0);

            // Boards hold exponents: the two 3s are the 8s, and their merge gives one 4, a 16. Two
            // 3s left here would mean that the board was judged as stored, before the game had
            // gone on with the turn.
            Assert.Equal(["4"], left.Board.Split(' ').Where(exp => exp != "0"));
            // The merge has to add to the score as well; a board that settled without scoring
            // fails here.
            Assert.True(BigInteger.Parse(left.Score) > 9436, $"The turn did not score: {left}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_store_between_two_moments_is_named_with_both()
    {
        var before = Player;
        var after = before with { Diamonds = 505, QuestsPaid = 1, QuestsCollected = 1 };
        var claim = new Step("a quest's claim", _ => { });
        var round = new Rehearsal([claim], [before, after], Prices, [60]);

        Assert.Null(round.Judge(after, 0));
        // The quest is collected but its 5 diamonds are missing, so the store matches neither
        // moment. The text has to give the store first, then the moments before and after the
        // step, for a reader to see which half was lost.
        var fault = round.Judge(before with { QuestsCollected = 1 }, 0);
        Assert.StartsWith("the store holds 500 diamonds, quests 1 collected and 0 paid, quests at all 0/4,", fault);
        Assert.Contains("which is no moment of the round: before the step 500 diamonds, quests 0 collected", fault);
        Assert.Contains("; after it 505 diamonds, quests 1 collected and 1 paid", fault);
    }
}
