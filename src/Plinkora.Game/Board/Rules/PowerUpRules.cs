namespace Plinkora.Game.Board.Rules;

/// <summary>Which tiles and cells the power-ups and their lessons choose.</summary>
public static class PowerUpRules
{
    public const int ArrowCount = 4;

    const int DemoAboveFullCells = 26;

    extension<T>(TileGrid<T> grid)
        where T : class, ITile
    {
        /// <summary>The first of the highest tiles in reading order; none on an empty board.</summary>
        public T? HighestTile() => grid.Tiles.MaxBy(tile => tile.ValueExp);

        /// <summary>The tile of a value that would merge with the most neighbours if it were doubled.</summary>
        public T? getTargetBlockFromBoard(int exp) =>
            grid
                .Tiles.Where(tile => tile.ValueExp == exp)
                .MaxBy(tile => grid.getNeighborsBlocksExpCount(tile.row, tile.col, exp + 1));

        /// <summary>The board is crowded enough for a power-up to show its worth.</summary>
        public bool isTimeForPowerupDemo() => grid.PlayableCells - grid.EmptyPlayableCells > DemoAboveFullCells;

        /// <summary>
        /// What the arrow missiles may hit: the window's two lowest values, and when those are too few, everything
        /// else but the game's two highest values as well.
        /// </summary>
        public List<T> ArrowCandidates(int winMin, int highestExp)
        {
            var low = grid.Tiles.FindAll(tile => tile.ValueExp - winMin is 0 or 1);
            return low.Count >= ArrowCount
                ? low
                : grid.Tiles.FindAll(tile => low.Contains(tile) || highestExp - tile.ValueExp is not (0 or 1));
        }

        /// <summary>The two cells in line after a tile, down or to the right; those before it if there is no room.</summary>
        public ((int Row, int Col) Near, (int Row, int Col) Far) CellsBeside(T tile, bool inColumn)
        {
            var (down, right) = inColumn ? (1, 0) : (0, 1);
            if (tile.row + 2 * down >= grid.Rows || tile.col + 2 * right >= grid.Cols)
                (down, right) = (-down, -right);
            return ((tile.row + down, tile.col + right), (tile.row + 2 * down, tile.col + 2 * right));
        }
    }
}
