using SkiaSharp;

namespace Plinkora.Tests.Engine;

/// <summary>Looks at what a stage really paints, in the 400 × 400 units around its centre.</summary>
static class Ink
{
    const int Side = 400;

    public static SKColor[] Pixels(Stage stage)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        var (width, height) = ((int)Canvas.Size.X, (int)Canvas.Size.Y);
        canvas.Translate((Side - width) / 2f, (Side - height) / 2f);
        stage.Draw(canvas, width, height);
        return bitmap.Pixels;
    }

    /// <summary>The box around everything that is lit, or lit in one colour; counted from the centre, y down.</summary>
    public static SKRect Bounds(Stage stage, Color? color = null)
    {
        var bounds = SKRect.Empty;
        foreach (var (i, pixel) in Pixels(stage).Index())
        {
            if (color is { } wanted ? pixel != wanted : pixel.Green < 100)
                continue;
            var dot = SKRect.Create(i % Side - Side / 2, i / Side - Side / 2, 1, 1);
            bounds = bounds.IsEmpty ? dot : SKRect.Union(bounds, dot);
        }
        return bounds;
    }
}
