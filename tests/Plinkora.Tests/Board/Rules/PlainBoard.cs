/*
 * Plays turns without animation, so that tests can check the grid and the merge resolver alone.
 * Shoot places a tile and hands it to Settle, which lets the resolver merge and pack until no
 * candidates are left, while Score and Steps add up over the life of the board.
 */
namespace Plinkora.Tests.Board.Rules;

/// <summary>A five by seven board of bare tiles that plays a whole turn at once.</summary>
sealed class PlainBoard
{
    public sealed class Tile : ITile
    {
        public int row { get; private set; }
        public int col { get; private set; }
        public int ValueExp { get; set; }

        public void UpdateRowCol(int row, int col) => (this.row, this.col) = (row, col);
    }

    readonly MergeResolver<Tile> resolver;

    public PlainBoard(string rows)
    {
        resolver = new(Grid);
        foreach (var (exp, row, col) in Grid.Unflatten(BoardNotation.Parse(rows)))
            Grid.Put(new() { ValueExp = exp }, row, col);
    }

    /// <summary>
    /// Seven rows are for play, and the eighth takes a shot fired at a full column.
    /// </summary>
    public TileGrid<Tile> Grid { get; } = new(8, 5);
    public BigInteger Score { get; private set; }
    public int Steps { get; private set; }
    public string Rows => BoardNotation.Format(Grid.Flatten(), Grid.Cols);

    public void Shoot(int exp, int lane)
    {
        var shot = new Tile { ValueExp = exp };
        Grid.Put(shot, Grid.getFirstFreeRowInColumn(lane), lane);
        Settle([shot], Exponents.Infinity);
    }

    public void Settle(List<Tile> changed, int highestExp)
    {
        // Merging starts from these tiles, so equal neighbours elsewhere are not looked for at
        // first.
        changed.ForEach(resolver.Enqueue);
        while (resolver.TakeCandidates() is [_, ..] candidates)
        {
            foreach (var merge in resolver.MergeAll(candidates, highestExp))
                Score += merge.Score;
            resolver.Pack();
            Steps++;
        }
    }
}
