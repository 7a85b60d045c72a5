using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>
/// Paints a wallpaper layer by layer, from the back. Places are canvas units from the top left, colours are
/// 0xRRGGBB, and a seed always gives the same picture.
/// </summary>
public sealed partial class Easel(SKCanvas canvas, int seed) : IDisposable
{
    const float Width = Canvas.Width;
    const float Height = Canvas.Height;

    readonly Random random = new(seed);
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        IsDither = true,
        StrokeCap = SKStrokeCap.Round,
    };

    public void Dispose() => paint.Dispose();

    static Color Tone(int rgb, float alpha = 1) => Color.Hex(rgb).WithAlpha(alpha);

    static Color Between(int from, int to, float t) => Color.Lerp(Tone(from), Tone(to), t);

    static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)MathF.Ceiling((to - from) / step) + 1).Select(i => from + i * step);

    float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());

    Easel Scatter(int count, Action<float, float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Any(0, Width), Any(0, Height));
        return this;
    }

    /// <summary>Draws layers from the farthest, at depth 0, to the nearest, at depth 1.</summary>
    Easel Layers(int count, Action<float> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i / (count - 1f));
        return this;
    }

    /// <summary>A gentle line that sways around 0.</summary>
    Func<float, float> Swell(float amplitude)
    {
        var (length, first, second) = (Any(200, 300), Any(0, MathF.Tau), Any(0, MathF.Tau));
        return x => amplitude * (MathF.Sin(x / length + first) + 0.35f * MathF.Sin(x / length * 2.1f + second));
    }

    SKPaint Fill(Color color)
    {
        (paint.Style, paint.Shader, paint.Color) = (SKPaintStyle.Fill, null, color);
        return paint;
    }

    SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    SKPaint Shaded(SKShader shader)
    {
        using (shader)
            Fill(Color.White).Shader = shader;
        return paint;
    }

    SKPaint Downward(float top, float bottom, params SKColor[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp));

    void Glow(float x, float y, float radius, Color color)
    {
        SKColor[] falloff = [color, color.WithAlpha(color.Opacity * 0.3f), color.WithAlpha(0)];
        var glow = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        canvas.DrawCircle(x, y, radius, Shaded(glow));
    }

    void Shape(IEnumerable<SKPoint> points, SKPaint with)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), close: with.Style == SKPaintStyle.Fill);
        using var path = builder.Detach();
        canvas.DrawPath(path, with);
    }

    /// <summary>Fills everything below a line that crosses the picture.</summary>
    void Ground(IEnumerable<SKPoint> line, SKPaint with) => Shape([.. line, new(Width, Height), new(0, Height)], with);

    /// <summary>A pointed leaf that grows from a point at an angle in degrees.</summary>
    void Leaf(float x, float y, float degrees, float length, float breadth, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.QuadTo(length / 2, -breadth, length, 0);
        builder.QuadTo(length / 2, breadth, 0, 0);
        using var path = builder.Detach();
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.DrawPath(path, Fill(color));
        canvas.Restore();
    }
}
