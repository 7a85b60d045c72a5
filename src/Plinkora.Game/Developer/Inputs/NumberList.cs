namespace Plinkora.Game.Developer.Inputs;

/// <summary>Whole numbers with commas between them, as a developer types them.</summary>
public static class NumberList
{
    /// <summary>The numbers of the text, in order. A piece that is no 32-bit number is skipped.</summary>
    public static List<int> getNumberList(string text) =>
        [.. text.Split(',').Select(piece => int.TryParse(piece, out var number) ? number : (int?)null).OfType<int>()];

    public static List<int> NonZero(string text) => getNumberList(text).FindAll(number => number != 0);

    public static string Write(IEnumerable<int> numbers) => string.Join(',', numbers);
}
