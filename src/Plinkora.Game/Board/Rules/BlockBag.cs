namespace Plinkora.Game.Board.Rules;

/// <summary>Deals offsets into the value window from a bag that is filled by weight and shuffled.</summary>
public sealed class BlockBag(int seed)
{
    const int DrawsPerWeight = 3;
    const int ShuffleSeed = 12345;

    readonly Random drawing = new(seed);
    readonly Random shuffling = new(ShuffleSeed);
    readonly List<int> bag = [];
    int position;
    int? lastDealt;

    /// <summary>One weight per offset. A negative one counts as 0.</summary>
    public IReadOnlyList<int> Weights { get; private set; } = [100, 100, 100, 100, 100, 100];

    /// <summary>Whether every bag can be filled from these weights. A lone weight of 1 would be halved to nothing.</summary>
    public static bool CanDealFrom(IReadOnlyList<int> weights) =>
        weights.Count <= Exponents.Infinity && weights.Sum(weight => Math.Max(0L, weight)) is > 1 and <= int.MaxValue;

    /// <summary>Takes effect once the offsets already in the bag have been dealt.</summary>
    public void SetWeights(IEnumerable<int> weights) => (Weights, lastDealt) = ([.. weights], null);

    public int Deal()
    {
        if (position >= bag.Count)
            Refill();
        lastDealt = bag[position++];
        return lastDealt.Value;
    }

    void Refill()
    {
        if (Weights.Count == 0)
            throw new InvalidOperationException("No weights available.");

        // The offset that closed the last bag is half as likely in this one.
        var total = 0;
        List<int> upperBounds =
        [
            .. Weights.Select((weight, offset) => total += Math.Max(0, offset == lastDealt ? weight / 2 : weight)),
        ];
        if (total <= 0)
            throw new InvalidOperationException("Total weight must be > 0.");

        bag.Clear();
        while (bag.Count < DrawsPerWeight * Weights.Count)
        {
            var draw = drawing.Next(total);
            bag.Add(upperBounds.FindIndex(bound => bound > draw));
        }
        for (var i = bag.Count - 1; i > 0; i--)
        {
            var j = shuffling.Next(i + 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }
        position = 0;
    }
}
