namespace Plinkora.Game.Board.Core;

// Aids for debugging the board. Each dump is one entry on the developer's console.
public sealed partial class GameCore
{
    public static void displayBlocksList(IEnumerable<Block> list) =>
        Log.Console(string.Concat(list.Select(block => $"[{block.row}, {block.col}], ")));

    public static void displayBlocksListValue(IEnumerable<Block> list) =>
        Log.Console(string.Concat(list.Select(block => $"{block.Value}, ")));

    public static void displayIntMatrix(int[,] matrix, string matrixName) =>
        Log.Console($"{matrixName} = {MatrixText(matrix.Cast<int>(), matrix.GetLength(1))}");

    public void displayBlockMatrix() =>
        Log.Console(MatrixText(blockMatrix.Cast<Block?>().Select(block => block?.Value ?? 0), boardCols));

    /// <summary>The block nearest to the dock in each column, each reported on the console.</summary>
    public List<Block> getTopRowBlocks()
    {
        var blocks = Grid.LowestTiles();
        foreach (var block in blocks)
            Log.Console($"Top Row Block: [{block.row}, {block.col}] ValueExp: {block.ValueExp}");
        return blocks;
    }

    /// <summary>Works the block pool hard, for a profiler to watch.</summary>
    public void TestPools()
    {
        const int rounds = 1000;
        const int blocksPerRound = 100;
        for (var round = 0; round < rounds; round++)
            Enumerable.Range(0, blocksPerRound).Select(_ => pool.GetFromPool()).ToList().ForEach(pool.ReturnToPool);
    }

    static string MatrixText<T>(IEnumerable<T> cells, int cols)
    {
        var rows = cells.Select(cell => $"\t{cell},").Chunk(Math.Max(cols, 1));
        return $"[\r\n{string.Concat(rows.Select(row => $"[ {string.Concat(row)} ]\r\n"))}]\r\n";
    }
}
