using Plinkora.Tests.Meta.Themes;
using Plinkora.Tests.Ui;
using SkiaSharp;

namespace Plinkora.Tests.Board.Blocks;

public sealed class BlockNumberTests : IDisposable
{
    // A board block as a window of 920 pixels' height shows it.
    const float PixelsPerUnit = 0.48f;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_number_of_every_theme_stands_three_to_one_from_what_lies_around_its_strokes()
    {
        var block = game.Ask(() => new BlockDummy(BlockDummy.DefaultSize));
        var weak =
            from theme in ThemeTable.getColorThemes().themes
            from exp in Enumerable.Range(1, 59)
            let ratio = game.Ask(() => RingContrast(block, theme.BlockOf(exp), exp))
            where ratio < 3
            select $"{theme.themeId} {block.valueText.PlainText}: {ratio:F2}";

        Assert.Empty(weak);
    }

    /// <summary>The lowest contrast of the number's drawn colour with a pixel of the ring around its strokes.</summary>
    static double RingContrast(BlockDummy block, BlockTheme look, int exp)
    {
        block.Set(exp, look, hideText: false);
        var (drawn, width) = Pixels(block);
        // The number alone, unshaded, on nothing: how much of each pixel its strokes cover.
        block.bgImage.Active = block.overlay1.Active = block.overlay2.Active = false;
        block.valueText.Shade = 0;
        var coverage = Array.ConvertAll(Pixels(block).pixels, pixel => pixel.Alpha);
        var ink = Strokes.Mean(drawn.Where((_, i) => coverage[i] == 255));
        return Strokes
            .Ring(Array.ConvertAll(coverage, alpha => alpha > 0), width)
            .Min(i => ThemeTests.Contrast(Strokes.ToColor(drawn[i]), ink));
    }

    static (SKColor[] pixels, int width) Pixels(BlockDummy block)
    {
        using var bitmap = SKBitmap.FromImage(BitmapSprite.Of(block, PixelsPerUnit).Pixels);
        return (bitmap.Pixels, bitmap.Width);
    }
}
