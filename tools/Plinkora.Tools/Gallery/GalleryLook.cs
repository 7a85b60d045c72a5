namespace Plinkora.Tools.Gallery;

/// <summary>The player whom the gallery's pages are shown for.</summary>
/// <param name="IsExtreme">Has the longest name and the greatest figures that the screens must hold.</param>
public sealed record GalleryLook(int ThemeId = ThemeManager.defaultThemeId, bool IsExtreme = false)
{
    const string LongestName = "Wilhelmina Maximiliansson";
    const int ScoreDigits = 250;

    public GameDriver Launch()
    {
        var game = GameDriver.AtHome(new() { IdSeed = 1 }).Do(() => ThemeManager.OnThemeChanged(ThemeId));
        return IsExtreme
            ? game.AsRegular(Exponents.Infinity, 2_000_000_000, BigInteger.Pow(10, ScoreDigits) / 9 * 8, LongestName)
            : game.AsRegular();
    }
}
