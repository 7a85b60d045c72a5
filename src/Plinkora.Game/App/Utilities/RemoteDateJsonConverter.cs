using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinkora.Game.App.Utilities;

/// <summary>
/// A date of the remote configuration, in whatever form its editor wrote it: ISO, "yyyy-MM-dd HH:mm:ss" or a date
/// alone. A date that is null, empty or no date at all reads as the zero date, so one odd entry cannot cost the
/// whole list.
/// </summary>
public sealed class RemoteDateJsonConverter : JsonConverter<DateTime>
{
    public override bool HandleNull => true;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            reader.Skip();
            return default;
        }
        return DateTime.TryParse(
            reader.GetString(),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var date
        )
            ? date
            : default;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
