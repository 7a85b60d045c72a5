namespace Plinkora.Game.App.Vocabulary;

/// <summary>A country's two-letter code and its English name.</summary>
public sealed record Country(string Code, string Name);

/// <summary>The country table. The Netherlands and Russia are listed under two names each.</summary>
public static class Countries
{
    public static IReadOnlyList<Country> All { get; } =
    [
        .. GameAssets
            .Text("countries.txt")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => new Country(line[..2], line[3..])),
    ];

    /// <summary>The code of the country with exactly this name, if there is one.</summary>
    public static string? CodeOf(string? name) => All.FirstOrDefault(country => country.Name == name)?.Code;
}
