/*
 * Paints the wallpapers at a tenth of the canvas size and compares them pixel by pixel, with each
 * other and with the text colours of the themes. Pixels turns a sprite into an array of one fixed
 * size, so arrays from different pictures line up by index.
 */
using Plinkora.Tests.Meta.Themes;
using SkiaSharp;

namespace Plinkora.Tests.Meta.Wallpapers;

public class WallpaperArtTests
{
    const float Scale = 0.1f;

    static readonly List<Theme> Themes = ThemeTable.getColorThemes().themes;

    /// <summary>
    /// Painted once for the class; the index in the array is the wallpaper id.
    /// </summary>
    static readonly Color[][] Paintings =
    [
        .. Enumerable.Range(0, WallpaperFiles.Count).Select(id => Pixels(WallpaperArt.Paint(id, Scale))),
    ];

    [Fact]
    public void The_wallpapers_are_twenty_and_no_two_look_alike()
    {
        // Starting the second after the first takes each pair once: 20 * 19 / 2 = 190 pairs.
        var lookAlikes =
            from first in Enumerable.Range(0, Paintings.Length)
            from second in Enumerable.Range(first + 1, Paintings.Length - first - 1)
            where MeanDistance(Paintings[first], Paintings[second]) < 0.03
            select (first, second);

        Assert.Equal(20, Paintings.Length);
        Assert.Empty(lookAlikes);
    }

    [Fact]
    public void The_texts_of_every_theme_stand_out_on_every_wallpaper_behind_the_board()
    {
        // The contrasts are sorted from weakest up and read a twentieth of the way in, so up to 5%
        // of the pixels may fall below 3.
        var weak =
            from theme in Themes
            from id in Enumerable.Range(0, WallpaperFiles.Count)
            let backdrop = Pixels(ThemeManager.Backdrop(WallpaperArt.Paint(id, Scale), theme))
            let worst = backdrop
                .Select(pixel => ThemeTests.Contrast(pixel, theme.textColor))
                .Order()
                .ElementAt(backdrop.Length / 20)
            where worst < 3
            select $"{theme.themeName} on {id}: {worst:0.00}";

        Assert.Empty(weak);
    }

    static Color[] Pixels(Sprite picture)
    {
        var size = Canvas.Size * Scale;
        var painted = BitmapSprite.Painted(
            new SKRect(0, 0, size.X, size.Y),
            1,
            painter => picture.Draw(painter, new SKRect(0, 0, size.X, size.Y), Color.White),
            Color.Black
        );
        using var bitmap = SKBitmap.FromImage(painted.Pixels);
        return [.. bitmap.Pixels.Select(pixel => new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha))];
    }

    /// <summary>
    /// The result runs from 0 to 1; the limit of 0.03 is a mean difference of about 7.65 steps of
    /// 255 per channel.
    /// </summary>
    static float MeanDistance(Color[] first, Color[] second) =>
        first
            .Zip(second)
            .Average(pair =>
                (
                    MathF.Abs(pair.First.R - pair.Second.R)
                    + MathF.Abs(pair.First.G - pair.Second.G)
                    + MathF.Abs(pair.First.B - pair.Second.B)
                ) / (3 * 255f)
            );
}
