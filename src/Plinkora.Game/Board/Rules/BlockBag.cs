namespace Plinkora.Game.Board.Rules;

/// <summary>Deals offsets into the value window from a bag that is filled by weight and shuffled.</summary>
public sealed class BlockBag(int seed)
{
    const int DrawsPerWeight = 3;
    const int ShuffleSeed = 12345;

    readonly Random random = new(seed);
    readonly Random listRng = new(ShuffleSeed);
    readonly List<int> bag = [];
    int bagPos;
    int? selectedIdx;

    /// <summary>One weight per offset. A negative one counts as 0.</summary>
    public IReadOnlyList<int> Weights { get; private set; } = [100, 100, 100, 100, 100, 100];

    /// <summary>The weights for the next bag, in which the offset that was dealt last is half as likely.</summary>
    public IEnumerable<int> blockProbabsDynamic =>
        Weights.Select((weight, offset) => offset == selectedIdx ? weight / 2 : weight);

    /// <summary>Whether every bag can be filled from these weights. A lone weight of 1 would be halved to nothing.</summary>
    public static bool CanDealFrom(IReadOnlyList<int> weights) =>
        weights.Count <= Exponents.Infinity && weights.Sum(weight => Math.Max(0L, weight)) is > 1 and <= int.MaxValue;

    /// <summary>Takes effect once the offsets already in the bag have been dealt.</summary>
    public void SetWeights(IEnumerable<int> weights) => (Weights, selectedIdx) = ([.. weights], null);

    public int Deal()
    {
        if (bagPos >= bag.Count)
            RefillAndShuffleBag();
        selectedIdx = bag[bagPos++];
        return selectedIdx.Value;
    }

    /// <summary>Writes over the first entries of the bag, whether or not they have been dealt.</summary>
    public void Overwrite(IEnumerable<int> entries)
    {
        if (bag.Count == 0)
            RefillAndShuffleBag();
        foreach (var (index, entry) in entries.Take(bag.Count).Index())
            bag[index] = entry;
    }

    void RefillAndShuffleBag()
    {
        if (Weights.Count == 0)
            throw new InvalidOperationException("No weights available.");

        var total = 0;
        List<int> prefix = [.. blockProbabsDynamic.Select(weight => total += Math.Max(0, weight))];
        if (total <= 0)
            throw new InvalidOperationException("Total weight must be > 0.");

        bag.Clear();
        while (bag.Count < DrawsPerWeight * Weights.Count)
            bag.Add(BinarySearchIndex(prefix, random.Next(total)));
        Shuffles.FisherYates(bag, listRng);
        bagPos = 0;
    }

    /// <summary>The first index whose running total lies above the draw.</summary>
    static int BinarySearchIndex(List<int> prefix, int draw)
    {
        var (low, high) = (0, prefix.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = prefix[middle] > draw ? (low, middle) : (middle + 1, high);
        }
        return low;
    }
}
