namespace Plinkora.Game.Board.NextBlock;

/// <summary>Chooses where in the value window each new block falls. Every board starts with a fresh bag.</summary>
public sealed class ComplexityManager : Node
{
    readonly BlockBag bag = new(Rng.Next());

    public ComplexityManager() => Publish(this);

    public static ComplexityManager? instance => Run.Current.Published<ComplexityManager>();

    /// <summary>The weight of each exponent of the window, lowest first.</summary>
    public IReadOnlyList<int> blockProbabs => bag.Weights;

    public int getWinSize() => bag.Weights.Count;

    public int getWeightedRandomIdx() => bag.Deal();

    public void dev_updatePiecesProbabs(IEnumerable<int> probabs)
    {
        bag.SetWeights(probabs);
        Log.Console($"Dev prob: {string.Join(',', blockProbabs)}");
    }
}
