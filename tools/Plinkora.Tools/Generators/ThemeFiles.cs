/*
 * Converts themes between two editable JSON forms: full definitions with every block, and compact
 * palettes that list block colours as rows of text. Definitions are read with a check of their
 * shape and written back whole. For a palette, each block becomes a swatch, the list is shortened,
 * and the swatches replace the block list. Both forms share one set of options, which the palette
 * form extends.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tools.Generators;

/// <summary>Reads and writes the files that themes are edited in: indented, with colours in hexadecimal.</summary>
public static class ThemeFiles
{
    /// <summary>
    /// Trimming stops at this many swatches, even if the cycle already holds further down.
    /// </summary>
    const int FewestDesigned = 59;
    const int SwatchesPerRow = 10;

    /// <summary>How many blocks of each theme the short table keeps.</summary>
    static readonly int[] ShortLengths = [43, 60, 36, 40, 40];

    /// <summary>
    /// Must stay above PaletteFormat, which copies it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    static readonly JsonSerializerOptions DefsFormat = EditableFormat();

    static readonly JsonSerializerOptions PaletteFormat = new(DefsFormat)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutBlocks } },
    };

    public static ThemeDefs ReadDefs(string file)
    {
        try
        {
            var defs = JsonSerializer.Deserialize<ThemeDefs>(File.ReadAllText(file), DefsFormat);
            // A null document or a null theme fails this test as well as a wrong block count,
            // since neither compares as true.
            if (defs?.InTableOrder().All(theme => theme?.blockThemes.Count == Exponents.Infinity) != true)
                throw new UsageException($"{file} must hold five themes of {Exponents.Infinity} blocks each.");
            return defs;
        }
        catch (Exception error) when (error is IOException or JsonException or FormatException)
        {
            throw new UsageException($"{file} cannot be read: {error.Message}");
        }
    }

    public static void WriteDefs(string file, ThemeDefs defs) => Write(file, defs, DefsFormat);

    /// <summary>Replaces the palettes that the game is built with.</summary>
    public static void saveThemesToFile(string file, List<ThemePalette> palettes) =>
        Write(file, palettes, PaletteFormat);

    /// <summary>Replaces the palettes of the short table with the themes' first blocks.</summary>
    public static void saveThemesToFile_new(string file, List<Theme> themes) =>
        saveThemesToFile(
            file,
            [.. themes.Zip(ShortLengths, (theme, length) => PaletteOf(theme, Swatches(theme)[..length]))]
        );

    /// <summary>The palette with the theme's colours: they are listed up to where the cycle takes over for good.</summary>
    public static ThemePalette PaletteOf(Theme theme)
    {
        var swatches = Swatches(theme);
        // Drops the last swatch while it equals the one a full cycle before it. With 60 swatches
        // and a match, one goes and the loop ends at 59; the first mismatch from the end also
        // stops it.
        while (swatches.Count > FewestDesigned && swatches[^1] == swatches[^(ThemePalette.Cycle + 1)])
            swatches.RemoveAt(swatches.Count - 1);
        return PaletteOf(theme, swatches);
    }

    /// <summary>
    /// Swatches are joined ten to a row, so 43 of them give five rows, the last with three.
    /// </summary>
    static ThemePalette PaletteOf(Theme theme, List<string> swatches) =>
        new(
            theme with
            {
                blockThemes = [],
            },
            Ornate: theme.blockThemes[0].bgSpriteId == BlockSprites.BevelledId,
            [.. swatches.Chunk(SwatchesPerRow).Select(row => string.Join(' ', row))]
        );

    /// <summary>
    /// The last block is left out, so a theme yields one swatch fewer than it has blocks.
    /// </summary>
    static List<string> Swatches(Theme theme) =>
        theme.blockThemes[..^1].ConvertAll(block => Swatch(block, theme.textColor));

    /// <summary>
    /// The text colour follows a slash only where it differs from the theme's own.
    /// </summary>
    static string Swatch(BlockTheme block, Color usualInk) =>
        block.textColor == usualInk ? Hex(block.bgColor) : $"{Hex(block.bgColor)}/{Hex(block.textColor)}";

    /// <summary>
    /// Alpha comes last and only when not opaque: 255, 0, 128 gives FF0080, and with alpha 128 it
    /// gives FF008080.
    /// </summary>
    static string Hex(Color color) =>
        Convert.ToHexString(color.A == 255 ? [color.R, color.G, color.B] : [color.R, color.G, color.B, color.A]);

    static void Write<T>(string file, T value, JsonSerializerOptions format) =>
        File.WriteAllText(file, JsonSerializer.Serialize(value, format) + "\n");

    static JsonSerializerOptions EditableFormat()
    {
        var format = new JsonSerializerOptions(Json.Options) { WriteIndented = true, NewLine = "\n" };
        // Goes first because the serializer takes the first converter that can handle a type. The
        // options are a copy, so the shared ones stay unchanged.
        format.Converters.Insert(0, new HexColorConverter());
        return format;
    }

    /// <summary>
    /// Matches by JSON name, so a naming policy that changed the name would let the blocks back
    /// into the palettes.
    /// </summary>
    static void LeaveOutBlocks(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Name == nameof(Theme.blockThemes)))
            member.ShouldSerialize = (_, _) => false;
    }

    sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            ColorJsonConverter.ParseHex(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Hex(value));
    }
}
