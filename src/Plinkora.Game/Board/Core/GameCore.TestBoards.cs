/*
 * Loads fixed matrices of exponents onto the live board. Some entry points hand a matrix straight
 * to generateBoard, which lays it over the blocks already there; the others clear the board
 * through ReplaceBoard first, and then either settle it after a second or run startNewGame.
 */
namespace Plinkora.Game.Board.Core;

// Fixed layouts that take a developer straight to a situation.
public sealed partial class GameCore
{
    static TestMatrixManager Layouts => TestMatrixManager.instance;

    /// <summary>
    /// The 2 is an exponent, so the current block is worth 4.
    /// </summary>
    public void setTestBoard() => setBlocksTestCase(Layouts.OOMTestMatrix, 2);

    /// <summary>Replaces the board and the current block, and settles the board a second later.</summary>
    public void setBlocksTestCase(IEnumerable<int> matrix, int nexExp)
    {
        generateNewBlock(nexExp, ignoreSecondBlock: false);
        ReplaceBoard(matrix);
        SettleAfter(1);
    }

    public void setTestBoard_org()
    {
        setBlockEliminationTest();
        generateNewBlock();
    }

    // These put their blocks over the board as it is, and leave the merging to the next shot.
    public void setBlockEliminationTest() => generateBoard(Layouts.setBlockEliminationTest);

    public void setTestBoardInfinity() => generateBoard(Layouts.setTestBoardInfinity);

    public void setTestBoard1() => generateBoard(Layouts.Numbered[0]);

    public void setTestBoard2() => generateBoard(Layouts.Numbered[1]);

    public void setTestBoard3() => generateBoard(Layouts.Numbered[2]);

    public void setTestBoard4() => generateBoard(Layouts.Numbered[3]);

    public void setTestBoard5() => generateBoard(Layouts.Numbered[4]);

    public void setTestBoard6() => generateBoard(Layouts.Numbered[5]);

    public void setTestBoard7() => generateBoard(Layouts.Numbered[6]);

    public void setBlockEliminationTestCase() =>
        StartNewGameOn(Layouts.setBlockEliminationTestCase, "setBlockEliminationTest2");

    public void setBlockOnBoardDoubleUpTestCase() => StartNewGameOn(Layouts.BlockOnBoardDoubleUpTestCase);

    public void setBlockOnBoardEliminationTestCase() => StartNewGameOn(Layouts.setBlockOnBoardEliminationTestCase);

    public void setBlockOnBoardEliminationTestCase2()
    {
        StartNewGameOn(Layouts.setBlockOnBoardEliminationTestCase2);
        // The removal reads the board as it stands four seconds later, not as it was laid out. A
        // current or waiting block with an exponent that low is replaced too.
        this.After(4, () => removeEliminatedBlocks(Exponents.Lowest));
    }

    void StartNewGameOn(IEnumerable<int> matrix, string consoleLine = nameof(setBlockOnBoardDoubleUpTestCase))
    {
        ReplaceBoard(matrix);
        startNewGame();
        Log.Console(consoleLine);
    }

    void ReplaceBoard(IEnumerable<int> matrix)
    {
        // Clearing comes first because generateBoard skips a 0: an old block in such a cell would
        // otherwise stay. Returning the blocks also drops them from the merge resolver and the
        // turn's references.
        Grid.Tiles.ForEach(returnBlockToPool);
        generateBoard(matrix);
        DatabaseManager.instance.ResetMilestones();
    }
}
