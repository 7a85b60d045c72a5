/*
 * Finds groups by flood fill over a matrix of numbers, where 0 means empty or already visited. The
 * tile overload copies the exponents into such a matrix, has it labelled, and then builds linked
 * nodes from the labels. The number overload scans the cells and starts labelComponent at each
 * positive one, which uses up the matrix it is given.
 */
namespace Plinkora.Game.Board.Rules;

/// <summary>Finds the groups of two or more equal values that touch along an edge, and labels them from 1.</summary>
public static class GraphHelper
{
    /// <summary>A cell of a group, linked to its equal neighbours.</summary>
    public sealed class Node(int componentIndex, int row, int col)
    {
        public int componentIndex { get; } = componentIndex;
        public int row { get; } = row;
        public int col { get; } = col;
        public List<Node> connectedNodes { get; } = [];
        public int degree => connectedNodes.Count;
    }

    /// <summary>Gives every block of a group its node, and returns the number of groups.</summary>
    public static int labelConnectedComponents(ITile?[,] matrix, Node?[,] resultMatrix)
    {
        // Labelling sets the cells it visits to 0, so it works on this copy and the tiles keep
        // their values.
        var exponents = new int[matrix.GetLength(0), matrix.GetLength(1)];
        foreach (var (row, col) in CellsOf(matrix))
            exponents[row, col] = matrix[row, col]?.ValueExp ?? 0;

        var labels = new int[matrix.GetLength(0), matrix.GetLength(1)];
        var groups = labelConnectedComponents(exponents, labels);
        foreach (var (row, col) in CellsOf(matrix))
            resultMatrix[row, col] = labels[row, col] > 0 ? new Node(labels[row, col], row, col) : null;

        // Links need a second pass, since both nodes must exist first. Each end adds the other:
        // three equal tiles in a row get degrees 1, 2 and 1.
        foreach (var node in resultMatrix.OfType<Node>())
        foreach (var (row, col) in NeighboursOf(matrix, node.row, node.col))
            if (resultMatrix[row, col] is { } neighbour && neighbour.componentIndex == node.componentIndex)
                node.connectedNodes.Add(neighbour);
        return groups;
    }

    /// <summary>Labels the groups of positive values and returns their number. Leaves those values at 0.</summary>
    public static int labelConnectedComponents(int[,] matrix, int[,] resultMatrix)
    {
        var groups = 0;
        foreach (var (row, col) in CellsOf(matrix))
        {
            if (matrix[row, col] <= 0)
                continue;
            // A number is used up only by a group of two or more. A lone cell is set back to 0 and
            // the next group takes its number, so 5 3 3 becomes 0 1 1.
            if (labelComponent(matrix, row, col, matrix[row, col], groups + 1, resultMatrix) > 1)
                groups++;
            else
                resultMatrix[row, col] = 0;
        }
        return groups;
    }

    /// <summary>Labels the group that spreads from a cell, and returns its size.</summary>
    public static int labelComponent(int[,] matrix, int row, int col, int value, int compIndex, int[,] result)
    {
        // Different and already visited cells count as 0. The value must not be 0 itself, or
        // visited cells would match again and the recursion would not end.
        if (!isWithinBounds(matrix, row, col) || matrix[row, col] != value)
            return 0;

        // Clearing the cell before looking at its neighbours keeps two equal cells from calling
        // each other forever.
        matrix[row, col] = 0;
        result[row, col] = compIndex;
        return 1
            + NeighboursOf(matrix, row, col)
                .Sum(cell => labelComponent(matrix, cell.Row, cell.Col, value, compIndex, result));
    }

    public static void displayNode(Node node) =>
        Log.Console(
            $"Node[{node.GetHashCode()}] : [{node.row}, {node.col}], Label:{node.componentIndex}, "
                + $"Degree:{node.degree}, Connected Nodes = {CellsText(node.connectedNodes)}"
        );

    public static void displayNodesList(IEnumerable<Node> list) => Log.Console(CellsText(list));

    public static void printMatrix(int[,] matrix, string matrixName)
    {
        Log.Console($"Matrix : {matrixName}");
        // Chunk refuses a size of 0, which a matrix without columns would give.
        foreach (var row in matrix.Cast<int>().Chunk(Math.Max(matrix.GetLength(1), 1)))
            Log.Console(string.Concat(row.Select(value => $"{value} ".PadRight(3))));
    }

    static string CellsText(IEnumerable<Node> nodes) =>
        string.Concat(nodes.Select(node => $"[{node.row}, {node.col}], "));

    public static bool isWithinBounds(Array matrix, int row, int col) =>
        row >= 0 && row < matrix.GetLength(0) && col >= 0 && col < matrix.GetLength(1);

    /// <summary>
    /// Goes row by row: with 5 columns, index 7 is row 1, column 2. Without columns the length is
    /// 0, so nothing is divided by zero.
    /// </summary>
    static IEnumerable<(int Row, int Col)> CellsOf(Array matrix) =>
        Enumerable.Range(0, matrix.Length).Select(index => Math.DivRem(index, matrix.GetLength(1)));

    static IEnumerable<(int Row, int Col)> NeighboursOf(Array matrix, int row, int col)
    {
        (int Row, int Col)[] around = [(row - 1, col), (row + 1, col), (row, col - 1), (row, col + 1)];
        return around.Where(cell => isWithinBounds(matrix, cell.Row, cell.Col));
    }
}
