using SkiaSharp;

namespace Plinkora.Engine.Drawing;

/// <summary>Something that can be drawn into a rectangle in a tint. Sprites never change, so any stage may share them.</summary>
public abstract class Sprite
{
    /// <summary>The proportions to keep; none for a shape that suits any rectangle.</summary>
    public virtual Vector2? NaturalSize => null;

    public abstract void Draw(Painter painter, SKRect rect, Color tint);
}

/// <summary>A sprite that is painted by code.</summary>
public sealed class PaintedSprite(Action<Painter, SKRect, Color> paint) : Sprite
{
    public override void Draw(Painter painter, SKRect rect, Color tint) => paint(painter, rect, tint);
}
