/*
 * Measures the colours of the theme table and checks how the game picks a stored theme and paints
 * blocks with it. The colour tests share one static list of themes and compare blocks by Distance,
 * for telling two backgrounds apart, and by Contrast, for reading a number on its background. The
 * other tests start a game or a single BlockDummy and look at the colours and texts that result.
 * Contrast is internal because the wallpaper art tests measure with it too.
 */
namespace Plinkora.Tests.Meta.Themes;

public class ThemeTests
{
    static readonly List<Theme> Themes = ThemeTable.getColorThemes().themes;

    public static TheoryData<int> ThemeIds => [701, 702, 703, 704, 705];

    [Theory]
    [MemberData(nameof(ThemeIds))]
    public void Any_twelve_values_in_a_row_are_told_apart(int themeId)
    {
        var theme = ThemeOf(themeId);
        var lookAlikes =
            from exp in Enumerable.Range(5, 100)
            from lower in Enumerable.Range(exp - 11, 11)
            where lower >= 1 && Distance(theme.BlockOf(exp).bgColor, theme.BlockOf(lower).bgColor) < 0.065
            select (lower, exp);

        Assert.Empty(lookAlikes);
    }

    /// <summary>
    /// Contrast runs from 1 to 21, the figure for black on white, so only the lower bound can fail:
    /// 3 for ordinary blocks, 2.7 for signature blocks and 1.85 for the pale ones among them.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThemeIds))]
    public void Every_number_stands_out_from_its_block(int themeId) =>
        // The first colours of the dark themes are soft on purpose; the palest of them lean on the shade that blocks
        // draw under a light number.
        Assert.All(
            ThemeOf(themeId).blockThemes,
            block =>
                Assert.InRange(
                    Contrast(block.bgColor, block.textColor),
                    !IsSignature(themeId, block) ? 3
                        : IsPale(block) ? 1.85
                        : 2.7,
                    21
                )
        );

    /// <summary>
    /// The pairs fit a cycle of 17 blocks: 43 + 17 = 60, and 52 + 45 * 17 = 817. Block 818 stands
    /// outside the cycle with its own red and white.
    /// </summary>
    [Fact]
    public void High_values_cycle_up_to_a_top_block_of_its_own_in_every_theme() =>
        Assert.All(
            [.. Themes, ThemeTable.BuildFallback()],
            theme =>
            {
                Assert.Equal(818, theme.blockThemes.Count);
                Assert.Equal(theme.BlockOf(43), theme.BlockOf(60));
                Assert.Equal(theme.BlockOf(52), theme.BlockOf(817));
                Assert.Equal(
                    (Color.Hex(0xF94565), Color.White),
                    (theme.BlockOf(818).bgColor, theme.BlockOf(818).textColor)
                );
            }
        );

    [Fact]
    public void A_block_entry_is_written_with_named_channels_and_read_back()
    {
        var entry = ThemeOf(701).BlockOf(1);
        var json = Json.Write(entry);

        Assert.StartsWith(
            """{"bgSpriteId":0,"overlay1SpriteId":-1,"overlay2SpriteId":-1,"bgColor":{"r":37,"g":155,"b":209,"a":255},""",
            json
        );
        Assert.Equal(entry, Json.Read<BlockTheme>(json));
    }

    [Fact]
    public void An_unknown_stored_theme_gives_the_fallback_for_one_run()
    {
        // The table's ids end at 705, so 706 is unknown. It is stored before the start that reads
        // it; the next start shows the first block of theme 701 instead of the fallback's.
        using var game = new GameDriver().Do(() => Prefs.SetInt("themeId", 706)).WaitForHome();
        Assert.Equal(Color.Hex(0x0082B6), ThemeManager.GetBlockTheme(1).bgColor);

        game.Restart().WaitForHome();
        Assert.Equal(Color.Hex(0x259BD1), ThemeManager.GetBlockTheme(1).bgColor);
    }

    [Fact]
    public void A_table_loaded_in_the_background_repaints_the_scene_in_the_stored_theme()
    {
        using var game = GameDriver.AtHome();
        // The id is stored first because the background load takes its theme from there.
        ThemeManager.SaveThemeIdInPrefs(704);

        game.Do(ThemeManager.LoadTheme_async).Wait(0.5);

        Assert.Equal(Color.Hex(0xAAD7C4), game.Visible<BlockDummy>().Single().bgImage.Color);
    }

    /// <summary>
    /// The text is 2 to the power of exp, cut and not rounded: 2^17 = 131,072 gives 131K, and 2^40,
    /// about 1.1 * 10^12, gives 1a. From there each letter step is a factor of 1000, so 2^817,
    /// about 873.99 * 10^243, is 873bz.
    /// </summary>
    [Theory]
    [InlineData(13, "8192", 0)]
    [InlineData(17, "131K", 0)]
    [InlineData(20, "1M", 1)]
    [InlineData(40, "1a", 2)]
    [InlineData(817, "873bz", 2)]
    [InlineData(818, "∞", 2)]
    public void A_block_picture_shows_its_whole_value_and_its_ornaments(int exp, string text, int overlays)
    {
        using var game = new GameDriver();
        // The block starts on the other side of the top value, so Set has to switch between number
        // and infinity picture in each case.
        var block = new BlockDummy(exp: exp == 818 ? 30 : 818);

        block.Set(exp, ThemeOf(702).BlockOf(exp), hideText: false);

        Assert.Equal(text, block.valueText.PlainText);
        Assert.InRange(block.valueText.ShownFontSize, Style.LeastTypeSize, 68);
        Assert.True(block.valueText.TextSize.X < block.Width);
        // Number and infinity picture are hidden by alpha, which is why the text can still be read
        // as ∞ when only the picture shows.
        Assert.Equal((exp < 818, exp == 818), (block.valueText.Color.A > 0, block.InfinityImg.Color.A > 0));
        Assert.Equal((overlays > 0, overlays > 1), (block.overlay1.Active, block.overlay2.Active));
    }

    static Theme ThemeOf(int id) => Themes.Single(theme => theme.themeId == id);

    static bool IsSignature(int themeId, BlockTheme block) =>
        !ThemeOf(themeId).IsLight && ThemeOf(themeId).blockThemes.Take(4).Contains(block);

    /// <summary>
    /// Holds for light text on a block that is only slightly darker; dark text gives a negative
    /// difference and is excluded.
    /// </summary>
    static bool IsPale(BlockTheme block) => block.textColor.Brightness - block.bgColor.Brightness is > 0 and < 0.36f;

    /// <summary>
    /// Turns sRGB bytes into linear light, as the mixing in Oklab needs. The straight part of the
    /// curve ends at byte 10, and 3294.6 is 255 * 12.92.
    /// </summary>
    static Vector3 Linear(Color color)
    {
        return new(Channel(color.R), Channel(color.G), Channel(color.B));

        static float Channel(byte value) =>
            value <= 10 ? value / 3294.6f : MathF.Pow((value / 255f + 0.055f) / 1.055f, 2.4f);
    }

    /// <summary>
    /// The order of the colours does not matter, since the larger of the ratio and its inverse is
    /// taken. The added 0.05 keeps black from dividing by zero.
    /// </summary>
    internal static double Contrast(Color first, Color second)
    {
        var ratio = Luminance(first) / Luminance(second);
        return Math.Max(ratio, 1 / ratio);

        static double Luminance(Color color) => color.Luminance + 0.05;
    }

    /// <summary>The distance in the Oklab space, where 0.02 is just noticeable.</summary>
    static float Distance(Color first, Color second)
    {
        return Vector3.Distance(Oklab(first), Oklab(second));

        // Mixes linear light into three cone responses, takes their cube roots and mixes those
        // into lightness and two colour axes. The last two rows sum to 0, so greys differ in
        // lightness alone.
        static Vector3 Oklab(Color color)
        {
            var cones = Mix(
                Linear(color),
                new(0.4122f, 0.5363f, 0.0514f),
                new(0.2119f, 0.6807f, 0.1074f),
                new(0.0883f, 0.2817f, 0.63f)
            );
            var roots = new Vector3(MathF.Cbrt(cones.X), MathF.Cbrt(cones.Y), MathF.Cbrt(cones.Z));
            return Mix(
                roots,
                new(0.2105f, 0.7936f, -0.0041f),
                new(1.978f, -2.4286f, 0.4506f),
                new(0.0259f, 0.7828f, -0.8087f)
            );
        }

        // A matrix product, with x, y and z as the rows.
        static Vector3 Mix(Vector3 v, Vector3 x, Vector3 y, Vector3 z) =>
            new(Vector3.Dot(v, x), Vector3.Dot(v, y), Vector3.Dot(v, z));
    }
}
