using Plinkora.Tools.Generators;

namespace Plinkora.Tools.Verbs;

/// <summary><c>themes export|extend|import FILE</c>: takes the themes out to a file for editing, and back in.</summary>
public static class ThemesVerb
{
    /// <summary>Writes the themes that this build holds to the file.</summary>
    public static int LoadThemeDefsFromDB(string file)
    {
        var defs =
            ThemeDefs.From(ThemeTable.getColorThemes()) ?? throw new UsageException("The game must have five themes.");
        ThemeFiles.WriteDefs(file, defs);
        return 0;
    }

    /// <summary>Fills in the file's high blocks from those below them.</summary>
    public static int GenerateNewBlocksColor(string file, TextWriter output)
    {
        var defs = ThemeFiles.ReadDefs(file);
        defs.GenerateNewBlocksColor(output);
        ThemeFiles.WriteDefs(file, defs);
        return 0;
    }

    /// <summary>Makes the file's themes the game's, and names the blocks with an edit that a palette cannot hold.</summary>
    public static int GenerateThemeDefs(string file, ProjectAssets project, TextWriter output)
    {
        var themes = ThemeFiles.ReadDefs(file).InTableOrder();
        var palettes = themes.ConvertAll(ThemeFiles.PaletteOf);
        ThemeFiles.saveThemesToFile(project.Palettes, palettes);
        ThemeFiles.saveThemesToFile_new(project.ShortPalettes, themes);
        foreach (var (edited, built) in themes.Zip(palettes, (theme, palette) => (theme, palette.ToTheme())))
        {
            var differing = Enumerable
                .Range(1, Exponents.Infinity)
                .Where(exp => edited.BlockOf(exp) != built.BlockOf(exp));
            if (string.Join(", ", differing) is { Length: > 0 } exponents)
                output.WriteLine(
                    $"Theme {edited.themeId}: sprites, overlays and infinity are derived, and differ at {exponents}."
                );
        }
        output.WriteLine($"new Blocks count: {themes[0].blockThemes.Count}");
        return 0;
    }
}
