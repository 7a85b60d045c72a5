using SkiaSharp;

namespace Plinkora.Engine.Drawing;

/// <summary>
/// A canvas, with y running down, and one reusable paint that carries the opacity of the node being drawn.
/// Each paint that it hands out is good until the next is asked for.
/// </summary>
public sealed class Painter : IDisposable
{
    const int MaxTints = 256;
    const int MaxRasters = 256;
    const int MaxBlurs = 64;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<Color, SKColorFilter> tints = [];
    readonly Dictionary<(SKPicture, SKSizeI), SKImage> rasters = [];
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    SKCanvas? canvas;
    bool hasEffects;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>The product of the alphas of the node being drawn and its ancestors.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Which of the stage's draws this is; none for a snapshot.</summary>
    internal int? DrawCount { get; private set; }

    public SKPaint Fill(Color color) => Prepare(color, SKPaintStyle.Fill);

    public SKPaint Stroke(Color color, float width)
    {
        paint.StrokeWidth = width;
        return Prepare(color, SKPaintStyle.Stroke);
    }

    /// <summary>A paint that widens what it draws by <paramref name="spread"/> all round and softens its edge.</summary>
    public SKPaint Soft(Color color, float spread, float blur)
    {
        Prepare(color, SKPaintStyle.StrokeAndFill);
        (paint.StrokeWidth, paint.MaskFilter, hasEffects) = (2 * spread, Blur(blur), true);
        return paint;
    }

    /// <summary>A paint that multiplies an image or a shader by a colour.</summary>
    public SKPaint Tinted(Color tint, SKShader? shader = null)
    {
        Fill(Color.White with { A = tint.A });
        hasEffects = true;
        paint.Shader = shader;
        if (tint with { A = 255 } is var opaque && opaque != Color.White)
            paint.ColorFilter = TintFilter(opaque);
        return paint;
    }

    public void FillRounded(SKRect rect, float radius, Color color)
    {
        radius = Limited(radius, rect);
        Canvas.DrawRoundRect(rect, radius, radius, Fill(color));
    }

    /// <summary>Draws an outline that stays inside the rectangle.</summary>
    public void StrokeRounded(SKRect rect, float radius, Color color, float width)
    {
        radius = MathF.Max(Limited(radius, rect) - width / 2, 0);
        rect.Inflate(-width / 2, -width / 2);
        Canvas.DrawRoundRect(rect, radius, radius, Stroke(color, width));
    }

    /// <summary>Fills a rounded rectangle with a shader that was made for the unit square.</summary>
    public void FillShaded(SKRect rect, float radius, SKShader unitShader, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        radius = Limited(radius, rect);
        Canvas.Save();
        Canvas.Translate(rect.Left, rect.Top);
        Canvas.Scale(rect.Width, rect.Height);
        Canvas.DrawRoundRect(0, 0, 1, 1, radius / rect.Width, radius / rect.Height, Tinted(tint, unitShader));
        Canvas.Restore();
    }

    public void DrawImage(SKImage image, SKRect rect, Color tint) =>
        Canvas.DrawImage(image, rect, Smooth, Tinted(tint));

    /// <summary>Draws a vector picture through a bitmap that is kept for its size on the display.</summary>
    public void DrawPicture(SKPicture picture, SKRect rect, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length() / PixelScale;
        // Only whole zoom steps, so that a growing node does not make a bitmap on every frame.
        var scale = PixelScale * Math.Clamp(MathF.Ceiling(zoom - 0.2f), 1, 4);
        var size = new SKSizeI(Pixels(rect.Width * scale), Pixels(rect.Height * scale));
        if (!rasters.TryGetValue((picture, size), out var image))
        {
            if (rasters.Count >= MaxRasters)
                Release(rasters);
            rasters[(picture, size)] = image = Rasterize(picture, size);
        }
        DrawImage(image, rect, tint);

        static int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, 4096);
    }

    public void Clip(SKRect rect, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        radius = Limited(radius, rect);
        roundRect.SetRect(rect, radius, radius);
        Canvas.ClipRoundRect(roundRect, operation, antialias: radius > 0);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        Release(tints);
        Release(rasters);
        Release(blurs);
    }

    internal void Begin(SKCanvas target, float pixelScale, int? drawCount = null)
    {
        if (pixelScale != PixelScale)
            Release(rasters);
        (canvas, PixelScale, DrawCount, Alpha) = (target, pixelScale, drawCount, 1);
    }

    static float Limited(float radius, SKRect rect) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

    internal static SKImage Rasterize(SKPicture picture, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    static void Release<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }

    SKPaint Prepare(Color color, SKPaintStyle style)
    {
        if (hasEffects)
            (paint.Shader, paint.ColorFilter, paint.MaskFilter, hasEffects) = (null, null, null, false);
        paint.Style = style;
        paint.Color = color.WithAlpha(color.Opacity * Alpha);
        return paint;
    }

    SKMaskFilter Blur(float sigma)
    {
        // Blurs that differ by less than a hundredth of a unit look alike, and share one filter.
        sigma = MathF.Round(sigma, 2);
        if (blurs.TryGetValue(sigma, out var filter))
            return filter;
        if (blurs.Count >= MaxBlurs)
            Release(blurs);
        return blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
    }

    SKColorFilter TintFilter(Color tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            Release(tints);
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
