namespace Plinkora.Game.Board.Rules;

/// <summary>Decides, step by step, which tiles of a grid merge and where each new value stays.</summary>
public sealed class MergeResolver<T>(TileGrid<T> grid)
    where T : class, ITile
{
    readonly List<T> changed = [];

    /// <summary>The tiles that the next step looks at, oldest first.</summary>
    public IReadOnlyList<T> Changed => changed;

    public void Enqueue(T tile) => AddOnce(changed, tile);

    public void Forget(T tile) => changed.Remove(tile);

    /// <summary>Replaces the queue with that of an interrupted turn, given as places in the flattened grid.</summary>
    public void ResumeFrom(IEnumerable<int> places)
    {
        changed.Clear();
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
        foreach (var tile in changed.Where(grid.Holds))
        {
            var partners = grid.PartnersOf(tile);
            if (partners.Count == 0)
                continue;

            // A tile between several equals goes first, so that it takes them all.
            if (partners.Find(partner => grid.PartnersOf(partner).Count > partners.Count) is { } hub)
                AddOnce(candidates, hub);
            AddOnce(candidates, tile);
        }
        changed.Clear();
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
            var absorbed = grid.PartnersOf(candidate);
            absorbed.RemoveAll(anchors.Contains);
            if (absorbed.Count == 0)
                continue;

            var merge = Join(candidate, absorbed);
            anchors.Add(merge.Anchor);
            if (merge.Anchor.ValueExp >= highestExp)
            {
                highestExp = merge.Anchor.ValueExp;
                anchors.Clear();
            }
            yield return merge;
        }
    }

    Merge<T> Join(T anchor, List<T> absorbed)
    {
        // The upper cell keeps the value, because gravity packs toward it.
        if (absorbed is [var only] && only.row == anchor.row - 1)
            (anchor, absorbed) = (only, [anchor]);

        var exp = anchor.ValueExp + absorbed.Count;
        anchor.ValueExp = Exponents.Capped(exp);
        absorbed.ForEach(grid.Remove);
        Enqueue(anchor);
        return new(anchor, absorbed, Exponents.Score(exp));
    }

    static void AddOnce(List<T> tiles, T tile)
    {
        if (!tiles.Contains(tile))
            tiles.Add(tile);
    }
}
