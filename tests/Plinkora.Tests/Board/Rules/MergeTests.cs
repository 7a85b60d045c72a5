/*
 * Pins down the merge rules on a bare board, without a running game or animation. Most tests build
 * a PlainBoard from a layout string, shoot or settle, and compare the rows, score and number of
 * steps; others ask the grid directly about unrest, free moves and targets. A property test plays
 * random shots and demands a board at rest after every turn.
 */
using CsCheck;

namespace Plinkora.Tests.Board.Rules;

public class MergeTests
{
    /// <summary>
    /// A group of n equal blocks raises the value by n - 1 and scores the new number. In the last
    /// case the shot joins three other 3s to make 6 for 64, then that 6 joins its neighbour to make
    /// 7 for 128: 192 in two steps.
    /// </summary>
    [Theory]
    [InlineData("3 0 0 0 0", 2, 0, "3 0 0 0 0 / 2 0 0 0 0", 0, 0)] // nothing equal
    [InlineData("3 0 0 0 0", 3, 1, "0 4 0 0 0", 16, 1)] // side by side, the shot keeps the value
    [InlineData("3 0 0 0 0 / 2 0 0 0 0", 2, 0, "4 0 0 0 0", 24, 2)] // in a column, the upper cell does
    [InlineData("3 3 0 0 0", 3, 2, "0 5 0 0 0", 32, 1)] // the middle of three takes both ends
    [InlineData("1 3 0 0 0 / 3 0 0 0 0", 3, 1, "1 5 0 0 0", 32, 1)] // a corner merges, then rises
    [InlineData("3 0 0 0 0 / 5 0 0 0 0 / 4 0 0 0 0", 3, 1, "5 4 0 0 0 / 4 0 0 0 0", 16, 1)] // a column closes its gap
    [InlineData("5 3 6 0 0 / 3 0 3 0 0", 3, 1, "5 7 0 0 0", 192, 2)]
    public void A_shot_settles_to_the_cell(string before, int exp, int lane, string after, int score, int steps)
    {
        var board = new PlainBoard(before);

        board.Shoot(exp, lane);

        Assert.Equal((after, score, steps), (board.Rows, (int)board.Score, board.Steps));
    }

    [Fact]
    public void The_value_stops_at_infinity_but_the_score_does_not()
    {
        var board = new PlainBoard("817 0 817 0 0");

        // Three blocks of 817 would make 819. The block is held at 818, but the score counts the
        // full 2^819.
        board.Shoot(817, 1);

        Assert.Equal(("0 818 0 0 0", BigInteger.Pow(2, 819)), (board.Rows, board.Score));
    }

    [Theory]
    [InlineData(9, "0 4 5 0 0")]
    [InlineData(4, "0 0 6 0 0")]
    public void A_block_that_just_grew_is_absorbed_in_that_step_only_if_it_is_the_highest(int highest, string after)
    {
        var board = new PlainBoard("3 3 4 4 0");

        // Settling starts from the second 3 and the first 4. With 9 as the highest, the pairs
        // merge apart into 4 and 5. With 4 as the highest, the 4 made from the 3s joins the other
        // two 4s in the same step and makes 6.
        board.Settle(board.Grid.Tiles[1..3], highest);

        Assert.Equal(after, board.Rows);
    }

    [Fact]
    public void Every_turn_leaves_the_board_at_rest() =>
        Gen.Select(Gen.Int[1, 6], Gen.Int[0, 4])
            .Array[300]
            .Sample(shots =>
            {
                var board = new PlainBoard("");
                // Where is lazy, so a shot is judged on the board its predecessors left. Turning
                // the sequence into a list first would test all the shots against the empty board.
                foreach (var (exp, lane) in shots.Where(shot => board.Grid.isPlacementPossible(shot.Item2, shot.Item1)))
                {
                    board.Shoot(exp, lane);
                    Assert.Empty(board.Grid.FindUnrest());
                }
            });

    /// <summary>
    /// The last layout fills column 0 down to the eighth row, which must be empty at rest. Its
    /// values alternate so that no equal blocks touch.
    /// </summary>
    [Theory]
    [InlineData("1 0 0 0 0 / 2 3 0 0 0", "gap")]
    [InlineData("1 1 0 0 0", "touch")]
    [InlineData("1 0 0 0 0/2 0 0 0 0/1 0 0 0 0/2 0 0 0 0/1 0 0 0 0/2 0 0 0 0/1 0 0 0 0/2", "spare row")]
    public void A_board_that_is_not_at_rest_says_why(string rows, string complaint) =>
        Assert.Contains(complaint, new PlainBoard(rows).Grid.FindUnrest().First());

    [Fact]
    public void A_full_board_goes_on_only_with_a_shot_that_matches_its_bottom_row()
    {
        var grid = new PlainBoard("7 5 12 7 2/6 9 3 2 9/3 2 5 4 5/6 9 7 6 7/5 7 5 2 5/7 5 2 4 6/2 8 5 2 5").Grid;

        // Only lanes 0 and 3 end in a 2. No lane ends in a 7, so a 7 ends the game until a cell is
        // freed, which leaves 34 of 35 cells, or 97 percent.
        Assert.Equal([0, 3], Enumerable.Range(0, 5).Where(lane => grid.isPlacementPossible(lane, 2)));
        Assert.Equal((false, true, 100), (grid.isGameOver(2), grid.isGameOver(7), grid.FillPercentage));

        grid.Remove(grid.Tiles[^1]);
        Assert.Equal((false, 97), (grid.isGameOver(7), grid.FillPercentage));
    }

    /// <summary>
    /// Doubled to 4, the 3 in column 0 would touch one 4, but the one in column 2 would touch two.
    /// Without any merge in sight the first 3 is taken, and without a 3 there is no target.
    /// </summary>
    [Theory]
    [InlineData("3 5 3 4 0 / 4 0 4 0 0", 2)]
    [InlineData("3 5 3 0 0", 0)]
    [InlineData("4 5 0 0 0", null)]
    public void The_block_to_double_is_the_first_that_would_merge_with_the_most(string rows, int? col) =>
        Assert.Equal(col, new PlainBoard(rows).Grid.getTargetBlockFromBoard(3)?.col);

    /// <summary>
    /// Lowest means furthest down, not smallest: column 1 yields its 6, not its 3. Empty columns
    /// are skipped.
    /// </summary>
    [Fact]
    public void The_lowest_blocks_are_listed_by_column() =>
        Assert.Equal(
            [6, 5, 7],
            new PlainBoard("0 3 5 0 2 / 0 6 0 0 7").Grid.LowestTiles().Select(tile => tile.ValueExp)
        );

    [Fact]
    public void Groups_are_labelled_in_reading_order_and_lone_blocks_are_not()
    {
        var nodes = new GraphHelper.Node?[8, 5];

        // The 7 and the 3 have no equal neighbour, so their nodes stay null and do not count as
        // groups. The degree is the number of equal neighbours, such as 2 for the corner at (0,
        // 0).
        var groups = GraphHelper.labelConnectedComponents(new PlainBoard("2 2 7 4 0 / 2 3 0 4 0").Grid.Cells, nodes);

        Assert.Equal(2, groups);
        Assert.Equal(
            [(0, 0, 1, 2), (0, 1, 1, 1), (0, 3, 2, 1), (1, 0, 1, 1), (1, 3, 2, 1)],
            nodes.OfType<GraphHelper.Node>().Select(node => (node.row, node.col, node.componentIndex, node.degree))
        );
    }
}
