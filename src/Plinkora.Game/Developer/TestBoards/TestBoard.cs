namespace Plinkora.Game.Developer.TestBoards;

/// <summary>One choice of the picker: its layout, and the way in which it goes onto the live board.</summary>
public sealed record TestBoard(string Name, IReadOnlyList<int> Layout, Action<GameCore> Load)
{
    static TestMatrixManager Layouts => TestMatrixManager.instance;

    /// <summary>These take the place of the board, and settle by themselves.</summary>
    public static IEnumerable<TestBoard> Replacing =>
        [
            new("Out of moves", Layouts.OOMTestMatrix, board => board.setTestBoard()),
            Plain("Full, with 1M", Layouts.setBlockOOMTestCase),
            Plain("Two towers", Layouts.TestCase),
            Plain("Colours", Layouts.blockColorrsCheck),
        ];

    /// <summary>These begin a new game.</summary>
    public static IEnumerable<TestBoard> Starting =>
        [
            new("Double up", Layouts.BlockOnBoardDoubleUpTestCase, board => board.setBlockOnBoardDoubleUpTestCase()),
            new("Elimination", Layouts.setBlockEliminationTestCase, board => board.setBlockEliminationTestCase()),
            new(
                "Crowded",
                Layouts.setBlockOnBoardEliminationTestCase,
                board => board.setBlockOnBoardEliminationTestCase()
            ),
            new(
                "Twos burst",
                Layouts.setBlockOnBoardEliminationTestCase2,
                board => board.setBlockOnBoardEliminationTestCase2()
            ),
        ];

    /// <summary>These are put over the blocks that are there, and merge with the next shot.</summary>
    public static IEnumerable<TestBoard> Overlaying =>
        [
            .. Layouts.Numbered.Select(
                (layout, index) => new TestBoard($"Merge {index + 1}", layout, board => board.setTestBoard(index + 1))
            ),
            new("Window shift", Layouts.setBlockEliminationTest, board => board.setTestBoard_org()),
            new("Infinity", Layouts.setTestBoardInfinity, board => board.setTestBoardInfinity()),
        ];

    static TestBoard Plain(string name, IReadOnlyList<int> layout) =>
        new(name, layout, board => board.setBlocksTestCase(layout, nexExp: 2));
}
