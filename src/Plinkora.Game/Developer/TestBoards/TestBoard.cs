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
            new("Merge 1", Layouts.Numbered[0], board => board.setTestBoard1()),
            new("Merge 2", Layouts.Numbered[1], board => board.setTestBoard2()),
            new("Merge 3", Layouts.Numbered[2], board => board.setTestBoard3()),
            new("Merge 4", Layouts.Numbered[3], board => board.setTestBoard4()),
            new("Merge 5", Layouts.Numbered[4], board => board.setTestBoard5()),
            new("Merge 6", Layouts.Numbered[5], board => board.setTestBoard6()),
            new("Merge 7", Layouts.Numbered[6], board => board.setTestBoard7()),
            new("Window shift", Layouts.setBlockEliminationTest, board => board.setTestBoard_org()),
            new("Infinity", Layouts.setTestBoardInfinity, board => board.setTestBoardInfinity()),
        ];

    static TestBoard Plain(string name, IReadOnlyList<int> layout) =>
        new(name, layout, board => board.setBlocksTestCase(layout, nexExp: 2));
}
