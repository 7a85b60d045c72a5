/*
 * Converts colours to and from JSON by way of the private Channels struct, except that Read hands
 * a string token to ParseHex; Write makes only the object form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinkora.Game.App.Utilities;

/// <summary>A colour as an object of r, g, b and a. Hand-written files may also give it as RRGGBB or RRGGBBAA.</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    /// <summary>
    /// Two digits make one byte, so FF8000 becomes 255, 128, 0. Text with an odd length or a
    /// non-hex character, such as a leading #, already throws FormatException in FromHexString.
    /// </summary>
    public static Color ParseHex(string hex) =>
        Convert.FromHexString(hex) switch
        {
            [var r, var g, var b] => new(r, g, b),
            [var r, var g, var b, var a] => new(r, g, b, a),
            _ => throw new FormatException($"\"{hex}\" is not a colour."),
        };

    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return ParseHex(reader.GetString() ?? "");
        var (r, g, b, a) = JsonSerializer.Deserialize<Channels>(ref reader, options);
        return new(r, g, b, a);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Channels(value.R, value.G, value.B, value.A), options);

    readonly record struct Channels(byte r, byte g, byte b, byte a);
}
