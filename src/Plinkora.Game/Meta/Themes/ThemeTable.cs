namespace Plinkora.Game.Meta.Themes;

/// <summary>Builds the themes from the palettes that are packaged with the game.</summary>
public static class ThemeTable
{
    public const string SourceFile = "theme-palettes.json";
    public const string ShortSourceFile = "theme-palettes-short.json";

    const int NeutralThemeId = 703;

    public static ColorThemes getColorThemes() => Read(SourceFile, palette => palette.ToTheme());

    /// <summary>A lighter table of the same themes, with their first few dozen blocks only. The game does not use it.</summary>
    public static ColorThemes getColorThemes_new() => Read(ShortSourceFile, palette => palette.ToShortTheme());

    /// <summary>The theme for a selection that the table lacks: the default's blocks on neutral surfaces.</summary>
    public static Theme BuildFallback()
    {
        var themes = getColorThemes().themes.ToDictionary(theme => theme.themeId);
        var standard = themes[GameSettings.DefaultThemeId];
        standard.blockThemes[0].bgColor = Color.Hex(0x0082B6);
        standard.blockThemes[1].bgColor = Color.Hex(0xEB711E);
        return themes[NeutralThemeId] with
        {
            themeId = standard.themeId,
            themeName = standard.themeName,
            blockThemes = standard.blockThemes,
        };
    }

    static ColorThemes Read(string file, Converter<ThemePalette, Theme> toTheme) =>
        new() { themes = Json.Read<List<ThemePalette>>(GameAssets.Text(file))?.ConvertAll(toTheme) ?? [] };
}
