/*
 * Draws the wrapped picture first and the veil second over the same rectangle, so the tint reaches
 * the picture but not the veil.
 */
using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>A picture under a see-through sheet of colour.</summary>
public sealed class VeiledSprite(Sprite picture, Color veil) : Sprite
{
    public override Vector2? NaturalSize => picture.NaturalSize;

    public override void Draw(Painter painter, SKRect rect, Color tint)
    {
        picture.Draw(painter, rect, tint);
        painter.Canvas.DrawRect(rect, painter.Fill(veil));
    }
}
