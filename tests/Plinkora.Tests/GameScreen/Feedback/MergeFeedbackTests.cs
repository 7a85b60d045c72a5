/*
 * Reports finished merge chains to the display and checks the combo, the praise and the diamonds
 * that follow. EndChain calls OnMergeCompletion itself with a block of the planted row, so no shot
 * is needed and the row stays the same. Diamonds are credited at once but reach the counter later,
 * so Earned and the number on screen are checked separately.
 */
using Plinkora.Tests.GameScreen.Tutorial;
using Plinkora.Tests.Ui;

namespace Plinkora.Tests.GameScreen.Feedback;

public sealed class MergeFeedbackTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome().AsRegular().Plant("10 0 9 0 4", current: 1);

    static int Earned => Globals.userProfile.stars - 145;

    string? Praise => game.Visible<Row>().SingleOrDefault(row => row.Name == "Praise")?.Children[^1].Caption;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Column 4 holds a 4 and column 2 a 9. Three steps bring praise only with the 9, while four
    /// steps bring it with the 4 as well.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, false, 0)]
    [InlineData(3, 4, true, false, 0)]
    [InlineData(3, 2, true, true, 0)]
    [InlineData(4, 4, true, true, 1)]
    [InlineData(6, 4, true, true, 2)]
    [InlineData(9, 4, true, true, 3)]
    public void A_longer_chain_or_a_bigger_block_earns_more(int steps, int col, bool combo, bool praise, int diamonds)
    {
        Assert.Equal(combo, EndChain(steps, col).Wait(0.3).Sees("COMBO"));
        Assert.Equal(praise, game.Wait(0.6).Ask(() => Praise) is not null);
        Assert.Equal((diamonds, true), (Earned, game.Sees("145")));

        game.Wait(1.5);
        Assert.Equal((true, false, null), (game.Sees($"{145 + diamonds}"), game.Sees("COMBO"), Praise));
    }

    [Fact]
    public void The_everyday_words_take_turns_and_diamonds_come_once_in_four_seconds()
    {
        // The query is lazy, so the chains are played while Assert.Equal walks through it. They
        // start at 0, 1.1, 2.2 and 3.3 seconds and only the first pays; the fifth, at 4.4, pays
        // again.
        var words = Enumerable.Range(0, 4).Select(_ => EndChain(4).Wait(1.1).Ask(() => Praise));

        Assert.Equal(["Good", "Great", "Amazing", "Good"], words);
        Assert.Equal(1, Earned);
        EndChain(4);
        Assert.Equal(2, Earned);
    }

    [Fact]
    public void A_reward_of_an_earlier_scene_does_not_end_this_one_s()
    {
        EndChain(4).Load(SceneTable.Game).Wait(2);

        // This chain pays at about 2 seconds and blocks further pay until about 6. The first
        // scene's four seconds end in between and must not lift that block, so the chain at 5
        // earns nothing.
        EndChain(4).Wait(3);
        EndChain(4);

        Assert.Equal(2, Earned);
    }

    [Theory]
    [MemberData(nameof(TutorialTests.Themes), MemberType = typeof(TutorialTests))]
    public void The_combo_the_praise_and_the_diamonds_stand_out_from_the_board_in_every_theme(int themeId)
    {
        game.Do(() => ThemeManager.OnThemeChanged(themeId)).Plant("10 0 9 0 4", current: 1);
        // The three parts appear one after another, so they are measured at 0.3, 0.9 and 2.1
        // seconds.
        List<string> weak = [.. Strokes.Weak(EndChain(9).Wait(0.3), "COMBO", "9")];
        weak.AddRange(Strokes.Weak(game.Wait(0.6), "Great"));
        weak.AddRange(Strokes.Weak(game.Wait(1.2), "+3"));

        Assert.Empty(weak);
    }

    GameDriver EndChain(int steps, int col = 4) =>
        game.Do(() => game.Display.OnMergeCompletion(steps, game.Board.Grid[0, col]));
}
