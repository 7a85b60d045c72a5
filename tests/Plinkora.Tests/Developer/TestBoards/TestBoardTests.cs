/*
 * Tries out the test boards that developers can load, and the console dumps of the board. The main
 * test goes through the whole set in one running game, planting the same small board before each,
 * and checks the layout at once and the blocks in view after the board has settled. The dump tests
 * compare console lines to the exact character, tabs and line ends included.
 */
namespace Plinkora.Tests.Developer.TestBoards;

public sealed class TestBoardTests : IDisposable
{
    readonly GameDriver game = DeveloperDriving.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_board_shows_its_layout_and_leaves_no_stray_block()
    {
        foreach (
            var test in game.Ask(() =>
                TestBoard.Replacing.Concat(TestBoard.Starting).Concat(TestBoard.Overlaying).ToList()
            )
        )
        {
            game.Plant("6 5 6 5 6", current: 1).WaitForRest().Open(ScreenType.TestBoardPicker);

            game.ScrollTo(test.Name).Tap(test.Name);
            // Checked before the board can settle and merge. Cells that are 0 in the layout are
            // skipped, since a board laid over the game may keep its old blocks there.
            Assert.All(
                test.Layout.Zip(game.Board.Grid.Flatten()).Where(cell => cell.First != 0),
                cell => Assert.Equal(cell.First, cell.Second)
            );

            var board = game.Wait(6).WaitForRest().Board;
            // Counts the blocks that are really in view. One that has no cell in the grid and no
            // dock would push the count above the expected sum.
            var inView = board.Descendants().OfType<Block>().Count(block => block.IsLive);
            const int inDocks = 2;
            // The name stands on both sides so that a failure tells which board it was.
            Assert.Equal((test.Name, board.Grid.Tiles.Count + inDocks), (test.Name, inView));
        }
    }

    [Fact]
    public void The_panel_leads_back_to_the_game_with_a_full_board_that_still_has_a_move()
    {
        game.Plant("6 5 6 5 6", current: 1).Choose("Profile").Choose("Developer").Choose("Test Boards");

        Assert.Empty(game.Choose("Out of moves").WaitForRest().Stack);
        // No cell is free and the current 2 is in the dock, yet the game is not over, so the 2
        // must match a block in the bottom row.
        Assert.Equal(
            (0, 2, false),
            (game.Board.Grid.EmptyPlayableCells, game.Board.newBlock?.ValueExp, game.Board.gameOver)
        );
        Assert.Empty(game.BoardFaults());
    }

    [Fact]
    public void The_dump_shows_every_cell_and_the_pool_test_leaves_the_board_alone()
    {
        game.Plant("10 0 1 0 0", current: 2).WaitForRest().Do(game.Board.TestPools).Do(game.Board.displayBlockMatrix);

        // The dump prints numbers, not exponents: 10 reads 1024 and 1 reads 2, while an empty cell
        // stays 0. The seven empty rows include the spare one.
        var emptyRows = string.Concat(Enumerable.Repeat("[ \t0,\t0,\t0,\t0,\t0, ]\r\n", 7));
        Assert.Equal($"[\r\n[ \t1024,\t0,\t2,\t0,\t0, ]\r\n{emptyRows}]\r\n", game.Host.ConsoleLines[^1]);
        Assert.Empty(game.BoardFaults());

        game.Do(() =>
            GameCore.displayIntMatrix(
                new[,]
                {
                    { 1, 2, 3 },
                    { 4, 5, 6 },
                },
                "m"
            )
        );
        Assert.Equal("m = [\r\n[ \t1,\t2,\t3, ]\r\n[ \t4,\t5,\t6, ]\r\n]\r\n", game.Host.ConsoleLines[^1]);
        var blocks = game.Board.Grid.Tiles.ToList();
        game.Do(() => GameCore.displayBlocksList(blocks)).Do(() => GameCore.displayBlocksListValue([]));
        // The first dump lists positions as row and column. An empty list still prints a line,
        // with nothing on it.
        Assert.Equal(["[0, 0], [0, 2], ", ""], game.Host.ConsoleLines.TakeLast(2));
    }
}
