using Plinkora.Tools.Kills;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tests.Tools;

public class KillsTests
{
    // The kills of these seeds land between a claim and its diamonds, and inside a level-up's video.
    [Theory]
    [InlineData(9)]
    [InlineData(26)]
    [InlineData(20)]
    [InlineData(36)]
    public void A_seed_s_kill_leaves_a_store_of_one_moment(int seed)
    {
        var (output, details) = (new StringWriter(), new StringWriter());

        var exit = KillsVerb.Execute(new Options("--count", "1", "--first-seed", $"{seed}"), output, details);

        Assert.Equal("", details.ToString());
        Assert.Equal((0, "kills 1\nfailures 0\n"), (exit, output.ToString().ReplaceLineEndings("\n")));
    }

    [Fact]
    public void A_game_killed_again_and_again_while_it_saves_keeps_its_player()
    {
        var (output, details) = (new StringWriter(), new StringWriter());

        var exit = KillsVerb.Execute(new Options("--count", "0", "--saves", "3"), output, details);

        Assert.Equal("", details.ToString());
        Assert.Equal(0, exit);
        Assert.Contains("kills_while_saving 3\n", output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_rescue_stored_with_the_board_that_its_arrows_cleared_is_a_moment_until_that_board_has_scored()
    {
        var full = BoardNotation.Parse(BoardPlay.FullBoard);
        var cleared = string.Join(' ', full.Select((exp, cell) => cell % 7 == 4 ? 0 : exp));
        var before = new Moment("p", 466, 2, 1, 1, 3, 12, 0, "15820", "6 5 4 3", "NA", "NA");
        var after = before with { Diamonds = 366, PowerUpQuest = 2, Score = "17420", Board = "7 5 10 7 9" };
        var round = new Rehearsal([Round.Rescue], [before, after], new Prices(5, 60, 20, 100, 30, 75), [60]);

        var midway = after with { Score = before.Score, Board = cleared };
        Assert.Null(round.Judge(midway, 0));
        Assert.NotNull(round.Judge(midway with { Board = string.Join(' ', full) }, 0));
        Assert.NotNull(round.Judge(midway with { Score = after.Score }, 0));
        Assert.NotNull(round.Judge(midway with { Diamonds = before.Diamonds }, 0));
    }

    [Fact]
    public void A_store_between_two_moments_is_named_with_both()
    {
        var before = new Moment("p", 500, 0, 0, 0, 0, 10, 0, "9436", "", "NA", "NA");
        var after = before with { Diamonds = 505, QuestsPaid = 1, QuestsCollected = 1 };
        var claim = new Step("a quest's claim", _ => { });
        var round = new Rehearsal([claim], [before, after], new Prices(5, 60, 20, 100, 30, 75), [60]);

        Assert.Null(round.Judge(after, 0));
        var fault = round.Judge(before with { QuestsCollected = 1 }, 0);
        Assert.StartsWith("the store holds 500 diamonds, quests 1 collected and 0 paid, power-up quest 0,", fault);
        Assert.Contains("which is no moment of the round: before the step 500 diamonds, quests 0 collected", fault);
        Assert.Contains("; after it 505 diamonds, quests 1 collected and 1 paid", fault);
    }
}
