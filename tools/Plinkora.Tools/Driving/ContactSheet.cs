/*
 * Lays pictures out row by row in a grid on one grey bitmap, and writes bitmaps to disk as PNG.
 * Drawing and saving are separate steps, so a single picture can be saved without a sheet.
 */
using SkiaSharp;

namespace Plinkora.Tools.Driving;

/// <summary>Many pictures of the display side by side, each above its caption.</summary>
public static class ContactSheet
{
    const int Gap = 12;
    const int CaptionHeight = 28;

    public static BitmapSprite Of(
        IReadOnlyList<(string Caption, BitmapSprite Picture)> pictures,
        int width,
        int columns
    )
    {
        // Keeps a short list from leaving empty columns at the right.
        columns = Math.Min(columns, pictures.Count);
        var height = (int)(width * Canvas.Height / Canvas.Width);
        var cell = new SKSizeI(width + Gap, height + CaptionHeight + Gap);
        // Rounds up to count a part-filled last row: 7 pictures in 6 columns give (7 + 5) / 6 = 2.
        var rows = (pictures.Count + columns - 1) / columns;
        // Cells hold their right and lower gaps; the extra Gap adds the left and top margins.
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell.Width + Gap, rows * cell.Height + Gap));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x50, 0x50, 0x58));
        foreach (var (index, (caption, picture)) in pictures.Index())
        {
            var frame = SKRect.Create(
                Gap + index % columns * cell.Width,
                Gap + index / columns * cell.Height,
                width,
                height
            );
            surface.Canvas.DrawImage(
                picture.Pixels,
                frame,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            surface.Canvas.DrawText(caption, frame.MidX, frame.Bottom + 22, SKTextAlign.Center, font, ink);
        }
        return new BitmapSprite(surface.Snapshot());
    }

    public static void Save(string file, BitmapSprite picture)
    {
        // WriteAllBytes throws if the folder is missing, but overwrites an existing file.
        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, picture.ToPng());
    }
}
