namespace Plinkora.Game.Board.Rules;

/// <summary>
/// The cells of the board. Row 0 is the top, toward which columns pack. The last row is the spare row, where a shot
/// may land only to merge with the block above it.
/// </summary>
public sealed class TileGrid<T>(int rows, int cols)
    where T : class, ITile
{
    public T?[,] Cells { get; } = new T?[rows, cols];
    public int Rows => rows;
    public int Cols => cols;
    public int SpareRow => rows - 1;
    public int PlayableCells => SpareRow * cols;

    /// <summary>The tile in a cell; null when the cell is empty or outside the grid.</summary>
    public T? this[int row, int col] => row >= 0 && row < rows && col >= 0 && col < cols ? Cells[row, col] : null;

    /// <summary>A snapshot of every tile, row by row from the top.</summary>
    public List<T> Tiles => [.. Cells.OfType<T>()];

    public int EmptyPlayableCells => PlayableCells - Tiles.Count(tile => tile.row < SpareRow);

    /// <summary>Goes above 100 while a shot sits in the spare row of a full board.</summary>
    public int FillPercentage => Tiles.Count * 100 / PlayableCells;

    public bool Holds(T tile) => this[tile.row, tile.col] == tile;

    /// <summary>A cell's place in <see cref="Flatten"/>.</summary>
    public int idx(int row, int col) => row * cols + col;

    /// <summary>The exponents row by row, the spare row included; 0 for an empty cell.</summary>
    public List<int> Flatten() => [.. Cells.Cast<T?>().Select(tile => tile?.ValueExp ?? 0)];

    /// <summary>The occupied cells of a flat list, which may be shorter or longer than the grid.</summary>
    public IEnumerable<(int Exp, int Row, int Col)> Unflatten(IEnumerable<int> exponents) =>
        exponents.Take(Cells.Length).Select((exp, i) => (exp, i / cols, i % cols)).Where(cell => cell.exp != 0);

    public void Put(T tile, int row, int col)
    {
        Cells[row, col] = tile;
        tile.UpdateRowCol(row, col);
    }

    /// <summary>Empties the tile's cell. The tile still remembers where it was.</summary>
    public void Remove(T tile)
    {
        if (Holds(tile))
            Cells[tile.row, tile.col] = null;
    }

    /// <summary>The tiles that share an edge with a cell: above, left, right, below.</summary>
    public IEnumerable<T> getAdjacentBlocks(int row, int col) =>
        new[] { this[row - 1, col], this[row, col - 1], this[row, col + 1], this[row + 1, col] }.OfType<T>();

    /// <summary>A tile's partners, which are its neighbours of equal value.</summary>
    public List<T> getSameExpAdjacentBlocks(T tile) =>
        [.. getAdjacentBlocks(tile.row, tile.col).Where(neighbour => neighbour.ValueExp == tile.ValueExp)];

    public bool blockIsMergeable(T tile) => getSameExpAdjacentBlocks(tile).Count > 0;

    public bool isAdjacent(T tile, T other) => getAdjacentBlocks(tile.row, tile.col).Contains(other);

    public int getNeighborsBlocksExpCount(int row, int col, int exp) =>
        getAdjacentBlocks(row, col).Count(neighbour => neighbour.ValueExp == exp);

    /// <summary>The lowest tile of each column that has one, from the left.</summary>
    public List<T> LowestTiles() =>
        [.. Tiles.GroupBy(tile => tile.col).OrderBy(column => column.Key).Select(column => column.Last())];

    /// <summary>The topmost empty row of a column, or -1.</summary>
    public int getFirstFreeRowInColumn(int col)
    {
        for (var row = 0; col >= 0 && row < rows; row++)
            if (Cells[row, col] is null)
                return row;
        return -1;
    }

    public bool isPlacementPossible(int col, int exp)
    {
        var row = getFirstFreeRowInColumn(col);
        return row == SpareRow ? this[row - 1, col]?.ValueExp == exp : row >= 0;
    }

    /// <summary>Every playable cell is full and a shot of this value merges with nothing in the bottom row.</summary>
    public bool isGameOver(int shotExp) =>
        EmptyPlayableCells == 0 && Enumerable.Range(0, cols).All(col => this[SpareRow - 1, col]?.ValueExp != shotExp);

    /// <summary>Describes whatever should not be there between two turns.</summary>
    public IEnumerable<string> FindUnrest()
    {
        foreach (var tile in Tiles)
        {
            var cell = $"[{tile.row}, {tile.col}]";
            if (!Holds(tile))
                yield return $"A block believes it is at {cell}, but is not.";
            if (tile.row > 0 && this[tile.row - 1, tile.col] is null)
                yield return $"There is a gap above {cell}.";
            if (blockIsMergeable(tile))
                yield return $"Equal blocks touch at {cell}.";
            if (tile.row == SpareRow)
                yield return $"The spare row holds a block at {cell}.";
        }
    }

    /// <summary>Closes the gaps in every column, left to right, and returns the tiles that rose.</summary>
    public List<T> Pack() => [.. Enumerable.Range(0, cols).SelectMany(ShiftColUp)];

    List<T> ShiftColUp(int col)
    {
        List<T> risen = [];
        var freeRow = 0;
        for (var row = 0; row < rows; row++)
        {
            if (Cells[row, col] is not { } tile)
                continue;
            if (row != freeRow)
            {
                Cells[row, col] = null;
                Put(tile, freeRow, col);
                risen.Add(tile);
            }
            freeRow++;
        }
        return risen;
    }
}
