namespace Plinkora.Game.Meta.Themes;

/// <summary>The look of one block value. The ids index <see cref="ThemeManager.blockSprites"/>.</summary>
public sealed record BlockTheme
{
    /// <summary>The id of an overlay that the block does not have.</summary>
    public const int NoSprite = -1;

    public int bgSpriteId;
    public int overlay1SpriteId;
    public int overlay2SpriteId;
    public Color bgColor;
    public Color overlay1Color;
    public Color overlay2Color;
    public Color textColor;
}
