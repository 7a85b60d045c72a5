namespace Plinkora.Game.Board.NextBlock;

/// <summary>Chooses where in the value window each new block falls. Every board starts with a fresh bag.</summary>
public sealed class ComplexityManager : Node
{
    readonly BlockBag bag = new(Rng.Next());

    public ComplexityManager() => Publish(this);

    public static ComplexityManager? instance => Run.Current.Published<ComplexityManager>();

    /// <summary>The weight of each exponent of the window, lowest first.</summary>
    public IReadOnlyList<int> blockProbabs => bag.Weights;

    /// <summary>The sum of the weights for the next bag, as of the last draw or update.</summary>
    public long totalWeight { get; private set; }

    public int getWinSize() => bag.Weights.Count;

    public int getWeightedRandomIdx()
    {
        var offset = bag.Deal();
        updatePiecesProbabs();
        return offset;
    }

    public void updatePiecesProbabs() => totalWeight = bag.blockProbabsDynamic.Sum(weight => (long)weight);

    public void dev_updatePiecesProbabs(IEnumerable<int> probabs)
    {
        bag.SetWeights(probabs);
        Log.Console($"Dev prob: {string.Join(',', blockProbabs)}");
    }

    /// <summary>Rigs the start of the bag with the exponents of the blocks that a shot can reach.</summary>
    public void modifyTheExpList() =>
        bag.Overwrite(GameCore.m_instance?.getTopRowBlocks().Select(block => block.ValueExp) ?? []);

    /// <summary>Makes many real draws, and shows on the console how often each offset came.</summary>
    public void testRandomNubmers()
    {
        const int draws = 10_000;
        var counts = Enumerable.Range(0, draws).CountBy(_ => getWeightedRandomIdx()).ToDictionary();
        var lines = blockProbabs.Select((_, offset) => $"[{offset}] = {counts.GetValueOrDefault(offset)}, \r\n");
        Log.Console(string.Concat(lines));
    }
}
