using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Plinkora.Engine.Text;

/// <summary>One font file, ready to shape and to draw. Faces never change once loaded, so all threads share them.</summary>
sealed class FontFace
{
    /// <summary>The shaper's units in one em.</summary>
    public const int UnitsPerEm = 2048;

    static readonly ConcurrentDictionary<FontWeight, Lazy<FontFace>> Bundled = new();
    static readonly ConcurrentDictionary<(Rune, FontWeight), FontFace?> Fallbacks = new();
    static readonly ConcurrentDictionary<(string Family, int Weight), Lazy<FontFace>> Installed = new();

    readonly SKTypeface typeface;

    FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        Shaping = new Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
        Shaping.SetFunctionsOpenType();
    }

    public Font Shaping { get; }

    /// <summary>The game's own typeface.</summary>
    public static FontFace Of(FontWeight weight) =>
        Bundled.GetOrAdd(weight, static weight => new(() => LoadBundled(weight))).Value;

    /// <summary>A font of the system that has the character, if there is one.</summary>
    public static FontFace? Fallback(Rune character, FontWeight weight) =>
        Fallbacks.GetOrAdd((character, weight), static key => FindInstalled(key.Item1, key.Item2));

    public bool Has(Rune character) => Shaping.TryGetGlyph(character.Value, out _);

    /// <summary>Unhinted and off the pixel grid, so that text keeps its shape while it moves and scales.</summary>
    public SKFont AtSize(float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            BaselineSnap = false,
        };

    static FontFace LoadBundled(FontWeight weight)
    {
        using var data = SKData.CreateCopy(FontArchive.Read($"Inter-{weight}.ttf"));
        return new(SKTypeface.FromData(data));
    }

    static FontFace? FindInstalled(Rune character, FontWeight weight)
    {
        var match = SKFontManager.Default.MatchCharacter(
            "sans-serif",
            (int)weight,
            (int)SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright,
            null,
            character.Value
        );
        return match is null
            ? null
            : Installed.GetOrAdd((match.FamilyName, match.FontWeight), _ => new(() => new(match))).Value;
    }
}
