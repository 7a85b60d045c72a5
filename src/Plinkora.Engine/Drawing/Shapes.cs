using SkiaSharp;

namespace Plinkora.Engine.Drawing;

/// <summary>Plain shapes that fill any rectangle in the tint's colour.</summary>
public static class Shapes
{
    static readonly SKColor[] SolidToClear = [SKColors.White, SKColors.White.WithAlpha(0)];

    static readonly SKShader Downward = Linear(new SKPoint(0, 0), new SKPoint(0, 1));
    static readonly SKShader Upward = Linear(new SKPoint(0, 1), new SKPoint(0, 0));
    static readonly SKShader Outward = SKShader.CreateRadialGradient(
        new SKPoint(0.5f, 0.5f),
        0.5f,
        SolidToClear,
        SKShaderTileMode.Clamp
    );

    /// <summary>Fully rounded ends; in a square, a circle.</summary>
    public static Sprite Pill { get; } = Rounded(float.MaxValue);

    /// <summary>Solid in the middle, clear at the rim.</summary>
    public static Sprite Glow { get; } =
        new PaintedSprite((painter, rect, tint) => painter.FillShaded(rect, 0, Outward, tint));

    public static Sprite Rounded(float radius) =>
        new PaintedSprite((painter, rect, tint) => painter.FillRounded(rect, radius, tint));

    public static Sprite Outline(float radius, float width) =>
        new PaintedSprite((painter, rect, tint) => painter.StrokeRounded(rect, radius, tint, width));

    public static Sprite Ring(float width) => Outline(float.MaxValue, width);

    /// <summary>Solid at the top, clear at the bottom.</summary>
    public static Sprite FadeDown(float radius = 0) =>
        new PaintedSprite((painter, rect, tint) => painter.FillShaded(rect, radius, Downward, tint));

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static Sprite FadeUp(float radius = 0) =>
        new PaintedSprite((painter, rect, tint) => painter.FillShaded(rect, radius, Upward, tint));

    /// <summary>Rays that fade from the centre outwards.</summary>
    public static Sprite Sunburst(int rays)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < rays; i++)
        {
            builder.MoveTo(0.5f, 0.5f);
            builder.LineTo(OnRim(i * 2));
            builder.LineTo(OnRim(i * 2 + 1));
            builder.Close();
        }
        var path = builder.Detach();
        return new PaintedSprite(
            (painter, rect, tint) =>
            {
                painter.Canvas.Save();
                painter.Canvas.Translate(rect.Left, rect.Top);
                painter.Canvas.Scale(rect.Width, rect.Height);
                painter.Canvas.DrawPath(path, painter.Tinted(tint, Outward));
                painter.Canvas.Restore();
            }
        );

        SKPoint OnRim(int edge)
        {
            var (sin, cos) = float.SinCosPi((float)edge / rays);
            return new SKPoint(0.5f + cos / 2, 0.5f + sin / 2);
        }
    }

    /// <summary>A rounded face with a faint sheen on top and a darker lip below.</summary>
    public static Sprite Slab(float radius, float lip) =>
        new PaintedSprite((painter, rect, tint) => DrawSlab(painter, rect, tint, radius, lip));

    public static void DrawSlab(Painter painter, SKRect rect, Color tint, float radius, float lip)
    {
        var face = rect with { Bottom = rect.Bottom - lip };
        painter.Canvas.Save();
        // A see-through face would show the lip behind it.
        if (tint.Opacity * painter.Alpha < 1)
            painter.Clip(face with { Bottom = face.Bottom - 0.5f }, radius, SKClipOperation.Difference);
        painter.FillRounded(rect with { Top = rect.Top + lip }, radius, tint.Darker(0.27f));
        painter.Canvas.Restore();
        painter.FillRounded(face, radius, tint);
        painter.FillShaded(face, radius, Downward, Color.White.WithAlpha(0.15f * tint.Opacity));
    }

    static SKShader Linear(SKPoint solid, SKPoint clear) =>
        SKShader.CreateLinearGradient(solid, clear, SolidToClear, SKShaderTileMode.Clamp);
}
