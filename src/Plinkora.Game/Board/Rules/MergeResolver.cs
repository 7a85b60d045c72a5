namespace Plinkora.Game.Board.Rules;

/// <summary>Decides, step by step, which tiles of a grid merge and where each new value stays.</summary>
public sealed class MergeResolver<T>(TileGrid<T> grid)
    where T : class, ITile
{
    readonly List<T> changedBlocksQueue = [];

    /// <summary>The places in the flattened grid that the next step looks at, oldest first.</summary>
    public List<int> QueuedPlaces => changedBlocksQueue.ConvertAll(tile => grid.idx(tile.row, tile.col));

    public void Enqueue(T tile) => AddOnce(changedBlocksQueue, tile);

    public void Forget(T tile) => changedBlocksQueue.Remove(tile);

    /// <summary>Replaces the queue with that of an interrupted turn, given as its <see cref="QueuedPlaces"/>.</summary>
    public void ResumeFrom(IEnumerable<int> places)
    {
        changedBlocksQueue.Clear();
        foreach (var tile in places.Select(place => grid[place / grid.Cols, place % grid.Cols]).OfType<T>())
            Enqueue(tile);
    }

    /// <summary>Packs the columns, and returns and queues the tiles that rose.</summary>
    public List<T> Pack()
    {
        var risen = grid.Pack();
        risen.ForEach(Enqueue);
        return risen;
    }

    /// <summary>Empties the queue and lists the tiles to merge around, in order. None means the turn is over.</summary>
    public List<T> TakeCandidates()
    {
        List<T> candidates = [];
        foreach (var tile in changedBlocksQueue.Where(grid.Holds))
        {
            var partners = grid.getSameExpAdjacentBlocks(tile);
            if (partners.Count == 0)
                continue;

            // A tile between several equals goes first, so that it takes them all.
            var hub = partners.Find(partner => grid.getSameExpAdjacentBlocks(partner).Count > partners.Count);
            if (hub is not null)
                AddOnce(candidates, hub);
            AddOnce(candidates, tile);
        }
        changedBlocksQueue.Clear();
        return candidates;
    }

    /// <summary>
    /// Carries out the merges of one step, one per item taken from the result. A tile that has just grown is not
    /// absorbed in the same step, unless a merge has meanwhile reached the game's highest block.
    /// </summary>
    public IEnumerable<Merge<T>> MergeAll(IEnumerable<T> candidates, int highestExp)
    {
        HashSet<T> anchors = [];
        foreach (var candidate in candidates.Where(grid.Holds))
        {
            var partners = grid.getSameExpAdjacentBlocks(candidate);
            partners.RemoveAll(anchors.Contains);
            if (partners.Count == 0)
                continue;

            var merge = Merge(candidate, partners);
            anchors.Add(merge.Anchor);
            if (merge.Anchor.ValueExp >= highestExp)
            {
                highestExp = merge.Anchor.ValueExp;
                anchors.Clear();
            }
            yield return merge;
        }
    }

    Merge<T> Merge(T candidate, List<T> partners)
    {
        var anchor = getAnchorBlock(candidate, partners);
        var absorbed = anchor == candidate ? partners : [candidate];
        var score = getMergeScore(anchor, absorbed.Count);
        anchor.ValueExp = getMergedBlockValueExponent(anchor.ValueExp, absorbed.Count);
        absorbed.ForEach(grid.Remove);
        Enqueue(anchor);
        return new(anchor, absorbed, score);
    }

    /// <summary>Of a pair in a column the upper cell keeps the value, because gravity packs toward it.</summary>
    static T getAnchorBlock(T candidate, List<T> partners) =>
        partners is [var only] && only.row == candidate.row - 1 ? only : candidate;

    /// <summary>The score goes on growing where the value stops.</summary>
    static BigInteger getMergeScore(T anchor, int absorbedCount) => Exponents.Score(anchor.ValueExp + absorbedCount);

    static int getMergedBlockValueExponent(int anchorExp, int absorbedCount) =>
        Exponents.Capped(anchorExp + absorbedCount);

    static void AddOnce(List<T> tiles, T tile)
    {
        if (!tiles.Contains(tile))
            tiles.Add(tile);
    }
}
