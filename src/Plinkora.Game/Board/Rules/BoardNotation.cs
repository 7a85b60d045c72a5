namespace Plinkora.Game.Board.Rules;

/// <summary>A board written as rows of exponents, top first: "5 3 6 0 0 / 3 0 3 0 0".</summary>
public static class BoardNotation
{
    public static List<int> Parse(string rows) =>
        [.. rows.Split([' ', '/'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>Leaves out the empty rows at the bottom.</summary>
    public static string Format(IEnumerable<int> exponents, int cols)
    {
        var rows = exponents.Chunk(cols).ToList();
        var used = rows.FindLastIndex(row => row.Any(exp => exp != 0)) + 1;
        return string.Join(" / ", rows.Take(used).Select(row => string.Join(' ', row)));
    }
}
