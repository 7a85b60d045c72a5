namespace Plinkora.Game.Board.Rules;

/// <summary>Ways to put a list into random order.</summary>
public static class Shuffles
{
    /// <summary>Shuffles in place, from the last item down.</summary>
    public static void FisherYates<T>(IList<T> list, Random rng)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(rng);
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = rng.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void FisherYates<T>(IList<T> list, int seed) => FisherYates(list, new Random(seed));

    /// <summary>Shuffles in place with the run's own randomness.</summary>
    public static void FisherYatesEngine<T>(IList<T> list) => FisherYates(list, Rng);

    public static List<T> ShuffledCopy<T>(IEnumerable<T> source, Random rng)
    {
        var copy = source.ToList();
        FisherYates(copy, rng);
        return copy;
    }

    /// <summary>Moves the items into a new list in random order, which leaves the given one empty.</summary>
    public static List<T> Randomize<T>(List<T> list)
    {
        var shuffled = ShuffledCopy(list, Rng);
        list.Clear();
        return shuffled;
    }
}
