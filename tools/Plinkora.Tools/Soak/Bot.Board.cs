/*
 * Makes the bot's moves on the board. TryShoot is the way in: each call shoots, taps a power-up,
 * waits, or lets HeadForBoard take one step toward an open board, so callers have to keep calling
 * it. The aim it is given picks the lane; BestLane and WorstLane rank the same lanes by Worth,
 * from opposite ends.
 */
namespace Plinkora.Tools.Soak;

// Getting to the board, and shooting.
public sealed partial class Bot
{
    GameCore? Board => game.Run.Published<GameCore>();

    /// <summary>The board, while nothing covers its lanes.</summary>
    GameCore? OpenBoard =>
        Board is { newBlock: not null } board && game.Run.Pointer.NodeAt(game.LanePoint(0)) is InputHandler
            ? board
            : null;

    bool IsInTutorial => game.Run.Published<TutorialManager>() is { Active: true };

    /// <summary>Shoots if the board is ready, and otherwise makes a move toward that.</summary>
    bool TryShoot(Func<GameCore, int> aim)
    {
        // This comes before the checks for an open board at rest, so lesson shots skip them.
        if (IsInTutorial && !dice.OneIn(40))
            return Shoot(dice.Pick(LessonPlay.TutorialLanes));
        if (OpenBoard is not { } board)
        {
            HeadForBoard();
            return false;
        }
        if (!game.IsBoardAtRest)
            return false;
        InspectBoard(board);
        if (!dice.OneIn(board.Grid.FillPercentage > 70 ? 8 : 40))
            return Shoot(aim(board));
        Tap(dice.Pick(game.Display.btnPowerUpDestroy, game.Display.btnPowerUpSwap, game.Display.btnPowerUpDelete));
        return false;
    }

    void HeadForBoard()
    {
        if (WatchesVideo() || CollectsQuests() || TakesDailyRewards() || LeavesOnLevelUp())
            return;
        // TryTap taps within the condition, so the branch has nothing left to do; when neither
        // button can be reached, the later branches get their turn.
        if (Board is { isPowerUpActive: true } && !dice.OneIn(8))
            TapBlock();
        else if (game.Scene == SceneTable.Home && (dice.OneIn(4) && TryTap("Video") || TryTap("PLAY")))
            return;
        else if (dice.OneIn(2))
            Back();
        else
            TapControl();
    }

    bool Shoot(int lane)
    {
        var board = game.Board;
        var block = board.newBlock;
        Note($"lane {lane} with {block?.ValueExp} on {game.BoardRows}");
        var target = game.LanePoint(lane);
        if (dice.OneIn(10))
            game.Press(board.getDockPosition()).Wait(dice.Between(0, 0.4f)).DragTo(target).Release(target);
        else
            game.Click(target);
        // The block was taken from the dock before the press. The shot counts if that block now
        // lies in the grid or the dock holds another; a refused shot leaves neither true.
        if (block is null || !board.Grid.Holds(block) && board.newBlock == block)
            return false;
        result.Count("shot");
        return true;
    }

    void TapBlock()
    {
        if (Board?.Grid.Tiles is not { Count: > 0 } blocks)
            return;
        var pickable = blocks.FindAll(block => block.CatchesPointer);
        var block = dice.Pick(pickable.Count > 0 ? pickable : blocks);
        Note($"cell {block.row} {block.col}");
        Click(block.WorldCenter);
    }

    int BestLane(GameCore board) => Lanes(board).MaxBy(lane => Worth(board, lane));

    int WorstLane(GameCore board) => Lanes(board).MinBy(lane => Worth(board, lane));

    /// <summary>The lanes that take the shot, in a random order; any lane when none does.</summary>
    int[] Lanes(GameCore board)
    {
        var exp = board.newBlock?.ValueExp ?? 0;
        int[] lanes =
        [
            .. Enumerable.Range(0, board.boardCols).Where(lane => board.Grid.isPlacementPossible(lane, exp)),
        ];
        // MaxBy and MinBy keep the first of equals, so the shuffle settles ties, and they throw on
        // an empty array of numbers, hence lane 0 below.
        dice.Shuffle(lanes);
        return lanes.Length > 0 ? lanes : [0];
    }

    /// <summary>Merges count most; after them, landing high up and just below a larger block.</summary>
    static int Worth(GameCore board, int lane)
    {
        var (grid, exp) = (board.Grid, board.newBlock?.ValueExp ?? 0);
        var row = grid.getFirstFreeRowInColumn(lane);
        Block?[] neighbours = [grid[row - 1, lane], grid[row, lane - 1], grid[row, lane + 1]];
        var step = grid[row - 1, lane]?.ValueExp - exp ?? 2;
        // With exp 5 and row 3, a 5 above and a 5 beside give 200 - 0 - 3 = 197; a lone 7 above
        // gives -5, a lone 3 above -23.
        return 100 * neighbours.Count(block => block?.ValueExp == exp) - (step < 0 ? 20 : Math.Min(step, 6)) - row;
    }
}
