namespace Plinkora.Game.Meta.Themes;

/// <summary>Builds the themes from the palettes that are packaged with the game.</summary>
public static class ThemeTable
{
    public const string SourceFile = "theme-palettes.json";

    const int NeutralThemeId = 703;

    public static List<ThemePalette> Palettes() => Json.Read<List<ThemePalette>>(GameAssets.Text(SourceFile)) ?? [];

    public static ColorThemes getColorThemes() =>
        new() { themes = Palettes().ConvertAll(palette => palette.ToTheme()) };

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
}
