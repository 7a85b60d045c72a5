using Plinkora.Tests.Meta.Themes;
using SkiaSharp;

namespace Plinkora.Tests.Ui;

/// <summary>How well written words stand out from what is drawn around their strokes.</summary>
static class Strokes
{
    // What the eye reads the strokes against: the two pixels just past their anti-aliased edge.
    const float RingPixels = 2.5f;

    // A window of 960 pixels' height.
    const int PictureWidth = 540;
    const float PixelsPerUnit = PictureWidth / Canvas.Width;

    // Room around a label's rectangle for the ring and for strokes that reach past it.
    const float Margin = 16;

    /// <summary>The least contrast that the words of a label need: small type asks for more.</summary>
    public static double Needed(Label label) => GameDriver.TypeSizeOf(label) < Style.BodySize ? 4.5 : 3;

    /// <summary>Each of the visible words that stands out less from its ground than its size asks for, with its ratio.</summary>
    public static IEnumerable<string> Weak(GameDriver game, params IEnumerable<string> words)
    {
        foreach (var label in words.Select(word => (Label)game.Target(word)).ToList())
            if (ContrastAround(game, label) is var ratio && ratio < Needed(label))
                yield return $"\"{label.PlainText}\" stands {ratio:F2} to 1 from its ground.";
    }

    /// <summary>
    /// The lowest contrast of a label's drawn colour with a pixel of the ring around its strokes, as the player sees
    /// the display. The label is drawn once in white and once in black to tell which pixels its strokes cover.
    /// </summary>
    public static double ContrastAround(GameDriver game, Label label)
    {
        var seen = Pixels(game);
        var color = label.Color;
        var onWhite = Pixels(game.Do(() => label.Color = Color.White with { A = color.A }));
        var onBlack = Pixels(game.Do(() => label.Color = Color.Black with { A = color.A }));
        game.Do(() => label.Color = color);

        var (area, width) = Area(GameDriver.RectOf(label));
        var coverage = Array.ConvertAll(area, i => (onWhite[i].Green - onBlack[i].Green) / (255f * color.Opacity));
        var ink = Mean(area.Where((_, k) => coverage[k] > 0.98f).Select(i => seen[i]));
        return Ring(Array.ConvertAll(coverage, share => share > 0.01f), width)
            .Min(k => ThemeTests.Contrast(ToColor(seen[area[k]]), ink));
    }

    /// <summary>The pixels that the strokes leave untouched, no further than the ring's width from one they touch.</summary>
    public static IEnumerable<int> Ring(bool[] isInked, int width)
    {
        var reach = (int)RingPixels;
        var offsets = (
            from dy in Enumerable.Range(-reach, 2 * reach + 1)
            from dx in Enumerable.Range(-reach, 2 * reach + 1)
            where dx * dx + dy * dy <= RingPixels * RingPixels
            select (dx, dy)
        ).ToArray();
        var height = isInked.Length / width;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (!isInked[y * width + x] && offsets.Any(offset => IsInked(x + offset.dx, y + offset.dy)))
                yield return y * width + x;

        bool IsInked(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && isInked[y * width + x];
    }

    public static Color Mean(IEnumerable<SKColor> pixels)
    {
        var all = pixels.ToList();
        return new((byte)all.Average(p => p.Red), (byte)all.Average(p => p.Green), (byte)all.Average(p => p.Blue));
    }

    public static Color ToColor(SKColor pixel) => new(pixel.Red, pixel.Green, pixel.Blue);

    /// <summary>The display as a window of the given width shows it, row by row.</summary>
    public static SKColor[] Pixels(GameDriver game, int width = PictureWidth)
    {
        using var bitmap = SKBitmap.FromImage(game.Picture(width).Pixels);
        return bitmap.Pixels;
    }

    /// <summary>The indexes of the pixels in a canvas rectangle, in a picture of one pixel a unit.</summary>
    public static IEnumerable<int> InRect(SKRect rect) =>
        from y in Enumerable.Range((int)(rect.Top + Canvas.Height / 2), (int)rect.Height)
        from x in Enumerable.Range((int)(rect.Left + Canvas.Width / 2), (int)rect.Width)
        select y * (int)Canvas.Width + x;

    /// <summary>The pixels of the picture in and around a canvas rectangle, row by row, and how many make a row.</summary>
    static (int[] indexes, int width) Area(SKRect rect)
    {
        var pictureHeight = (int)(PictureWidth * Canvas.Height / Canvas.Width);
        // The rectangle counts from the canvas's centre, the picture from its top left corner.
        rect.Offset(Canvas.Width / 2, Canvas.Height / 2);
        var (left, top) = (Math.Max(ToPixel(rect.Left - Margin), 0), Math.Max(ToPixel(rect.Top - Margin), 0));
        var right = Math.Min(ToPixel(rect.Right + Margin), PictureWidth);
        var bottom = Math.Min(ToPixel(rect.Bottom + Margin), pictureHeight);
        int[] indexes =
        [
            .. from y in Enumerable.Range(top, bottom - top)
            from x in Enumerable.Range(left, right - left)
            select y * PictureWidth + x,
        ];
        return (indexes, right - left);
    }

    static int ToPixel(float canvasUnits) => (int)(canvasUnits * PixelsPerUnit);
}
