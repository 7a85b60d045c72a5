namespace Plinkora.Game.Meta.Themes;

/// <summary>The theme table.</summary>
public sealed class ColorThemes
{
    public List<Theme> themes = [];
}
