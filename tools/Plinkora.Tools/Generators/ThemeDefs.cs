namespace Plinkora.Tools.Generators;

/// <summary>The five themes with every block spelled out, for editing.</summary>
public sealed record ThemeDefs(
    Theme RegalTheme,
    Theme ClassicTheme,
    Theme PassionPunchTheme,
    Theme Cloud9Theme,
    Theme CoralMistTheme
)
{
    const int FirstReplicated = 608;

    /// <summary>None unless the table holds exactly five themes.</summary>
    public static ThemeDefs? From(ColorThemes table) =>
        table.themes is [var regal, var classic, var passionPunch, var cloud9, var coralMist]
            ? new(regal, classic, passionPunch, cloud9, coralMist)
            : null;

    public List<Theme> InTableOrder() => [RegalTheme, ClassicTheme, PassionPunchTheme, Cloud9Theme, CoralMistTheme];

    /// <summary>Carries the cycle of colours through the high blocks. The last block, infinity, keeps its own look.</summary>
    public void GenerateNewBlocksColor(TextWriter output)
    {
        for (var position = FirstReplicated; position < Exponents.Infinity - 1; position++)
        {
            output.WriteLine($"Replicating Exp: {position}");
            foreach (var theme in InTableOrder())
                theme.blockThemes[position] = theme.blockThemes[position - ThemePalette.Cycle];
        }
    }
}
