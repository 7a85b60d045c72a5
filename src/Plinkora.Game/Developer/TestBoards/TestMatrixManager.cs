/*
 * Holds the fixed layouts that TestBoard offers to the picker, each parsed from its text once,
 * when the instance is created. A number is a block's exponent, 0 is an empty cell, and a slash
 * ends a row. The picker draws these same lists in miniature, so an edit here changes both the
 * picture and any board loaded from the list.
 */
namespace Plinkora.Game.Developer.TestBoards;

/// <summary>The layouts of the test boards: exponents row by row from the top, written for five columns.</summary>
public sealed class TestMatrixManager
{
    /// <summary>
    /// The lists are flat, so a cell is found by row * Cols + column: index 7 is the third cell of
    /// the second row. A row written with four numbers would shift every cell after it.
    /// </summary>
    public const int Cols = 5;

    public static TestMatrixManager instance => Run.Current.Shared<TestMatrixManager>();

    /// <summary>The first 35 values, in reading order.</summary>
    public IReadOnlyList<int> blockColorrsCheck { get; } =
        BoardNotation.Parse(
            "1 2 3 4 5 / 6 7 8 9 10 / 11 12 13 14 15 / 16 17 18 19 20 / 21 22 23 24 25 / 26 27 28 29 30 / 31 32 33 34 35"
        );

    /// <summary>A full board on which no two equal blocks touch.</summary>
    public IReadOnlyList<int> OOMTestMatrix { get; } =
        BoardNotation.Parse("7 5 12 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 8 5 2 5");

    /// <summary>
    /// The only equal blocks that touch are the two 1s at the foot of each tower.
    /// </summary>
    public IReadOnlyList<int> TestCase { get; } =
        BoardNotation.Parse("0 3 9 8 0 / 0 5 6 5 0 / 0 4 0 4 0 / 0 3 0 3 0 / 0 2 0 2 0 / 0 1 0 1 0 / 0 1 0 1 0");

    /// <summary>
    /// Equals OOMTestMatrix but for the bottom row and the 20 in the top row, which is 2 to the
    /// power 20, or 1,048,576.
    /// </summary>
    public IReadOnlyList<int> setBlockOOMTestCase { get; } =
        BoardNotation.Parse("7 5 20 7 2 / 6 9 3 2 9 / 3 2 5 4 5 / 6 9 7 6 7 / 5 7 5 2 5 / 7 5 2 4 6 / 2 3 4 1 5");

    /// <summary>
    /// Differs from setBlockOnBoardEliminationTestCase in four cells, among them the 10 in the
    /// fourth row.
    /// </summary>
    public IReadOnlyList<int> setBlockOnBoardEliminationTestCase2 { get; } =
        BoardNotation.Parse("2 6 5 6 3 / 1 3 2 1 2 / 4 6 5 6 3 / 6 10 6 1 2 / 5 1 2 4 3 / 6 2 5 1 5 / 1 6 0 0 2");

    /// <summary>
    /// Two pairs touch, both across the fourth and fifth rows: the 4s in the second column and the
    /// 2s in the last.
    /// </summary>
    public IReadOnlyList<int> BlockOnBoardDoubleUpTestCase { get; } =
        BoardNotation.Parse("2 6 5 6 3 / 1 3 2 1 2 / 4 6 5 6 3 / 6 4 6 1 2 / 5 4 2 4 2 / 6 1 5 2 5 / 1 6 0 0 2");

    /// <summary>
    /// None of the three 13s shares a side with another.
    /// </summary>
    public IReadOnlyList<int> setBlockEliminationTestCase { get; } =
        BoardNotation.Parse("13 1 13 2 3 / 1 4 9 13 2 / 4 2 5 1 3 / 6 4 1 5 4 / 5 6 2 4 2 / 6 4 5 2 5 / 1 6 4 0 2");

    public IReadOnlyList<int> setTestBoardInfinity { get; } =
        BoardNotation.Parse(
            "12 13 39 39 39 / 13 10 0 38 38 / 0 9 0 0 7 / 0 1 0 0 1 / 0 7 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"
        );

    /// <summary>
    /// The stacked 13s in the first column are the only equal blocks that touch.
    /// </summary>
    public IReadOnlyList<int> setBlockEliminationTest { get; } =
        BoardNotation.Parse("13 11 1 10 9 / 13 10 0 4 1 / 0 9 0 1 7 / 0 8 0 0 6 / 0 7 0 0 5 / 0 6 0 0 4 / 0 5 0 0 3");

    /// <summary>
    /// No equal blocks share a side, and only two cells are empty.
    /// </summary>
    public IReadOnlyList<int> setBlockOnBoardEliminationTestCase { get; } =
        BoardNotation.Parse("2 6 5 6 3 / 1 3 2 1 2 / 4 6 5 6 3 / 6 4 6 1 2 / 5 3 2 4 3 / 6 1 5 2 5 / 1 6 0 0 2");

    /// <summary>Boards on which groups of three and more equal blocks are ready to merge.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Numbered { get; } =
    [
        BoardNotation.Parse("10 10 10 2 4 / 4 4 7 4 3 / 0 7 3 8 6 / 7 7 8 8 8 / 0 0 8 0 8"),
        BoardNotation.Parse("13 10 1 5 9 / 11 10 10 10 9 / 0 10 0 0 7 / 0 8 0 0 6 / 0 7 0 0 5 / 0 6 0 0 4 / 0 5 0 0 3"),
        BoardNotation.Parse("14 12 1 10 9 / 12 12 0 0 8 / 0 9 0 0 7 / 0 8 0 0 1 / 0 1 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"),
        BoardNotation.Parse("13 13 1 10 9 / 13 10 0 0 8 / 0 9 0 0 7 / 0 1 0 0 1 / 0 7 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"),
        BoardNotation.Parse("13 10 10 10 10 / 12 10 2 0 8 / 0 9 2 0 7 / 0 1 2 0 1 / 0 7 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"),
        BoardNotation.Parse("13 2 10 10 10 / 12 3 4 0 10 / 0 9 6 0 7 / 0 1 2 0 1 / 0 7 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"),
        BoardNotation.Parse("2 10 3 4 5 / 12 10 10 0 10 / 0 9 10 0 7 / 0 1 2 0 1 / 0 7 0 0 5 / 0 6 0 0 4 / 0 2 0 0 2"),
    ];
}
