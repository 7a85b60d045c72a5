/*
 * Checks how Delete, Swap and Hammer are introduced once the player reaches the level that unlocks
 * them. PlantAtUnlock brings a board to that level, ContinueToTryOut passes the first page, and a
 * tap on the button then starts the lesson, whose use is free. The tests cover the look of the
 * words, impatient tapping, going back, and kills: they collect the store folders left by kills
 * during an action, launch from each of them, and compare board, current block and balance.
 * DockLayers and BoardAndCurrent turn the state into values that can be compared before and after.
 */
using Plinkora.Tests.Ui;

namespace Plinkora.Tests.GameScreen.PowerUpIntro;

public sealed class IntroductionTests : IDisposable
{
    const string Rows = "9 7 5 0 0 / 6 0 0 0 0";

    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, "Hammer", PowerUpTypes.HAMMER)]
    [InlineData(15, "Swap", PowerUpTypes.SWAP)]
    public void Tapping_the_unlocked_button_starts_its_lesson(int exp, string name, int type)
    {
        game.PlantAtUnlock(exp, Rows, current: 2, second: 3).Back().WaitFor($"{name} unlocked").ContinueToTryOut();
        Assert.True(game.Sees("Let's try it!"));

        game.Tap(name);

        Assert.Equal((type, 0), (game.Board.activePowerUpType, game.Stack.Count));
        Assert.False(Assert.IsType<PowerUpButton>(game.Target(name)).IsLocked);
    }

    [Theory]
    [InlineData(701)]
    [InlineData(705)]
    public void Its_words_stand_on_a_panel_through_which_no_block_shows(int themeId)
    {
        const string FullRows =
            "17 19 18 14 12 / 15 13 11 10 9 / 12 10 9 11 13 / 9 11 13 12 10 / 13 9 10 9 11 / 10 12 11 13 9";
        game.Do(() => ThemeManager.OnThemeChanged(themeId)).PlantAtUnlock(20, FullRows, current: 11, second: 12);
        List<string> faults = [.. Faults(game.WaitFor("Continue").Wait(1), "HAMMER", "Hammer unlocked")];
        faults.AddRange(Faults(game.ContinueToTryOut().Wait(1), "Let's try it!"));

        Assert.Empty(faults);
    }

    /// <summary>What of the board shows through the words, and which of them do not stand out from their ground.</summary>
    static IEnumerable<string> Faults(GameDriver game, params string[] words)
    {
        // The screen is taken with and without the blocks. A pixel inside a word's rectangle that
        // differs between the two is a block showing through, whatever its colour.
        var withBlocks = Strokes.Pixels(game, (int)Canvas.Width);
        var blocks = game.Visible<Block>().ToList();
        game.Do(() => blocks.ForEach(block => block.Active = false));
        var withoutBlocks = Strokes.Pixels(game, (int)Canvas.Width);
        // The list from before the hiding brings back the same blocks, and they must be back
        // before Weak below judges the words against the full board.
        game.Do(() => blocks.ForEach(block => block.Active = true));

        var showing =
            from word in words
            let count = Strokes
                .InRect(GameDriver.RectOf(game.Target(word)))
                .Count(i => withBlocks[i] != withoutBlocks[i])
            where count > 0
            select $"{count} pixels of blocks show through \"{word}\".";
        return [.. showing, .. Strokes.Weak(game, words)];
    }

    [Fact]
    public void The_delete_lesson_is_free_and_runs_once_however_eager_the_player_is()
    {
        game.PlantAtUnlock(10, Rows, current: 2, second: 3);
        var (layers, diamonds) = (DockLayers(), game.Run.Globals.userProfile.stars);
        // The button is held as a node, so that the second tap, 0.3 seconds later, is aimed at the
        // same one.
        var next = game.WaitFor("Continue").Target("Continue");
        game.Tap(next).Wait(0.3).Tap(next).WaitUntil(() => game.Visible<PointingHand>().Any());

        var delete = game.Target("Delete");
        // Back and a second press soon after the first must change nothing: one new block, the
        // same balance and an empty stack.
        game.Tap(delete).Back().Wait(0.72).Tap(delete).Wait(1);

        Assert.Equal((9, diamonds), (game.Board.newBlock?.ValueExp, game.Run.Globals.userProfile.stars));
        Assert.Empty(game.Stack);
        Assert.Equal(layers, DockLayers());
        Assert.Equal("9 7 5 0 9 / 6 0 0 0 0", game.Shoot(4).BoardRows);
    }

    /// <summary>
    /// The string taken is the board and the current block once the lesson is over; cells holds the
    /// taps in pairs, so [0, 2, 0, 1] becomes TapCell(0, 2) and TapCell(0, 1), and Delete needs
    /// none.
    /// </summary>
    [Theory]
    [InlineData(10, "Delete", "9 7 5 0 0 / 6 0 0 0 0 | 9", new int[0])]
    [InlineData(20, "Hammer", "10 7 5 0 0 | 2", new[] { 1, 0, 1, 0 })]
    [InlineData(15, "Swap", "6 10 7 0 0 | 2", new[] { 0, 2, 0, 1 })]
    public void A_kill_at_any_write_of_a_lesson_leaves_its_free_use_whole_or_not_begun(
        int exp,
        string name,
        string taken,
        int[] cells
    )
    {
        game.PlantAtUnlock(exp, Rows, current: 2, second: 3);
        if (name != "Delete")
            game.Back();
        game.ContinueToTryOut().Minimise().Restore();
        var notBegun = BoardAndCurrent(game);
        // The folder as it is once the stack is empty and the board at rest: from then on a launch
        // must find the use taken, where the other folders may still show it not begun.
        string? shown = null;
        var left = game.FoldersLeftByKillsDuring(lesson =>
            shown = lesson.FolderLeftWhen(
                () => lesson.Stack.Count == 0 && lesson.IsBoardAtRest,
                _ =>
                {
                    lesson.Tap(name).Wait(1);
                    foreach (var cell in cells.Chunk(2))
                        lesson.TapCell(cell[0], cell[1]);
                    lesson.Wait(3);
                }
            )
        );
        Assert.Equal(taken, BoardAndCurrent(game));
        // Free: the balance is what it was, or what a launch after the whole lesson finds.
        using var after = game.Minimise().Restore().LaunchAsIfKilled().BackToTheBoard();
        var balances = new[] { 145, after.Run.Globals.userProfile.stars };

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder).BackToTheBoard().WaitForRest();
                // Board and current block are compared as one string, so a board from after the
                // use beside a block from before it fails.
                Assert.Contains(BoardAndCurrent(again), new[] { notBegun, taken });
                Assert.Contains(again.Run.Globals.userProfile.stars, balances);
                Assert.True(again.StoredPreferences.HasKey(Mark(name)));
            }
        );
        using var atTheEnd = game.LaunchAsIfKilled(shown).BackToTheBoard().WaitForRest();
        Assert.Equal(taken, BoardAndCurrent(atTheEnd));
    }

    [Theory]
    [InlineData(10, "Delete", false)]
    [InlineData(15, "Swap", false)]
    [InlineData(20, "Hammer", false)]
    [InlineData(10, "Delete", true)]
    public void A_game_that_ends_on_the_level_up_of_an_unlock_introduces_the_power_up_at_the_next_board_once(
        int exp,
        string name,
        bool quits
    )
    {
        // Two blocks one below the unlock level merge into it: for Delete, 9 on 9 makes 10.
        game.AsRegular(exp - 1).Plant($"{exp - 1}", current: exp - 1).Minimise().Restore();
        if (quits)
        {
            game.TapLane(0).WaitFor("LEVEL UP").Wait(4).Restart();
            TakesTheIntroductionOnce(game, exp, name);
            return;
        }

        var left = game.FoldersLeftByKillsDuring(shot => shot.TapLane(0).WaitFor("LEVEL UP").Wait(4));

        Assert.All(
            left,
            folder =>
            {
                using var again = game.LaunchAsIfKilled(folder);
                TakesTheIntroductionOnce(again, exp, name);
            }
        );
    }

    /// <summary>From the launch: the board, the level-up again if the store is from before it, and the introduction.</summary>
    static void TakesTheIntroductionOnce(GameDriver game, int exp, string name)
    {
        game.BackToTheBoard();
        if (game.Run.Globals.userProfile.exp < exp)
        {
            // The level-up, and the new block that it may bring into the window, are closed as they come.
            game.Shoot(0);
            // The loop closes whatever single screen has come up until the introduction is the one
            // on the stack; with more than one screen the pattern does not match and the loop ends
            // as well.
            while (game.WaitUntil(() => game.Stack.Count > 0).Wait(4).Stack is [not ScreenType.PowersUpIntroScreen])
                game.Back();
        }
        game.WaitFor(ScreenType.PowersUpIntroScreen);
        // Read after the level-up, so that the comparison below covers the lesson alone.
        var diamonds = game.Run.Globals.userProfile.stars;

        game.ContinueToTryOut().Tap(name).Wait(1);
        foreach (var cell in LessonCells(name).Chunk(2))
            game.TapCell(cell[0], cell[1]);
        game.Wait(3).WaitForRest();
        Assert.Equal(diamonds, game.Run.Globals.userProfile.stars);

        using var later = game.LaunchAsIfKilled().BackToTheBoard().Wait(2);
        Assert.Empty(later.Stack);
        Assert.True(later.StoredPreferences.HasKey(Mark(name)));
        Assert.False(Assert.IsType<PowerUpButton>(later.Target(name)).IsLocked);
    }

    static int[] LessonCells(string lesson) =>
        lesson switch
        {
            "Hammer" => [1, 0, 1, 0],
            "Swap" => [0, 2, 0, 1],
            _ => [],
        };

    /// <summary>
    /// Gives for example "9 7 5 0 0 / 6 0 0 0 0 | 9"; without a current block nothing follows the
    /// bar.
    /// </summary>
    static string BoardAndCurrent(GameDriver game) => $"{game.BoardRows} | {game.Board.newBlock?.ValueExp}";

    /// <summary>
    /// "Hammer" gives the key "hammerTutDone".
    /// </summary>
    static string Mark(string lesson) => $"{lesson.ToLowerInvariant()}TutDone";

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.3)]
    [InlineData(true, 0.9)]
    public void Going_back_at_any_step_leaves_the_docks_in_place_and_the_button_unlocked(bool continues, double seconds)
    {
        game.PlantAtUnlock(10, Rows, current: 2, second: 3);
        var layers = DockLayers();
        game.WaitFor("Continue");
        if (continues)
            game.Tap("Continue");

        game.Wait(seconds).Back().Wait(2);

        Assert.Equal(layers, DockLayers());
        // The current block must still be 2: going back may not use up the delete.
        Assert.Equal((0, 2), (game.Stack.Count, game.Board.newBlock?.ValueExp));
        Assert.True(game.Display.btnPowerUpDelete is { IsLive: true, IsLocked: false });
    }

    /// <summary>
    /// Lists the children in order with rounded positions, so a dock left in another layer or moved
    /// by a whole unit shows as a difference.
    /// </summary>
    List<string> DockLayers() => [.. game.Board.gameBoardRect.Children.Select(node => $"{node} {node.Position:F0}")];
}
