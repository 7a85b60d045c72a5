/*
 * Paints a node's Bounds with a plain rectangle or a sprite. Setters go through Change, which asks
 * for a redraw only when the value differs. Draw then clips if it must, and Fitted works out the
 * rectangle a sprite gets.
 */
using SkiaSharp;

namespace Plinkora.Engine.Nodes;

/// <summary>A tinted sprite, or a plain rectangle when it has none.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(Sprite? sprite, Color color)
        : this(sprite) => Color = color;

    public Image(Color color)
        : this(null, color) { }

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    /// <summary>How much of the image shows, from its left edge.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>How a picture with proportions of its own takes the rectangle.</summary>
    public ImageFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rounds off whatever the sprite draws.</summary>
    public float CornerRadius
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Draw(Painter painter)
    {
        if (Color.A == 0 || FillAmount == 0)
            return;
        var bounds = Bounds;
        var clips = FillAmount < 1 || CornerRadius > 0 || Fit == ImageFit.Cover;
        if (clips)
        {
            // Pairs with the Restore below; without it the clip would also cut the children, which
            // DrawContent draws next on this canvas.
            painter.Canvas.Save();
            // At width 200, a FillAmount of 0.25 keeps the left 50 units: the sprite is cut, not
            // squeezed.
            painter.Clip(bounds with { Right = bounds.Left + bounds.Width * FillAmount }, CornerRadius);
        }
        if (Sprite is null)
            painter.Canvas.DrawRect(bounds, painter.Fill(Color));
        else
            Sprite.Draw(painter, Fitted(bounds, Sprite.NaturalSize), Color);
        if (clips)
            painter.Canvas.Restore();
    }

    SKRect Fitted(SKRect bounds, Vector2? naturalSize)
    {
        if (Fit == ImageFit.Stretch || naturalSize is not { } natural)
            return bounds;
        var ratios = Size / natural;
        // A 100 × 50 picture in a 200 × 200 node has ratios 2 and 4: Contain gives 200 × 100,
        // Cover 400 × 200, which overflows and needs the clip.
        var half =
            natural / 2 * (Fit == ImageFit.Cover ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        return new SKRect(bounds.MidX - half.X, bounds.MidY - half.Y, bounds.MidX + half.X, bounds.MidY + half.Y);
    }
}

public enum ImageFit
{
    /// <summary>
    /// Being first makes this the initial value of Fit.
    /// </summary>
    Contain,
    Cover,
    Stretch,
}
