using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Plinkora.Game.App.Utilities;

/// <summary>The JSON form of every stored and exchanged record: public members under their own names, unindented.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new ColorJsonConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepNonNullableMembersSet } },
        };

    /// <summary>As <see cref="Options"/>, but a null in a member that cannot hold one fails the read.</summary>
    static readonly JsonSerializerOptions AsWritten = new(Options) { RespectNullableAnnotations = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; empty text gives none.</summary>
    /// <exception cref="JsonException">The text is not the JSON form of a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads a record; empty or broken text gives none.</summary>
    public static T? TryRead<T>(string? text) => TryRead<T>(text, Options);

    /// <summary>
    /// Reads a record as <see cref="Write"/> leaves it: empty or broken text gives none, and so does a null in a member
    /// that cannot hold one, which the writer never puts there.
    /// </summary>
    public static T? TryReadAsWritten<T>(string? text) => TryRead<T>(text, AsWritten);

    static T? TryRead<T>(string? text, JsonSerializerOptions options)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>
    /// Reads a record without those of its members that are unreadable, and without its longest members until the rest
    /// fits in <paramref name="mostChars"/>; text that keeps no member gives none. The members that are left out are
    /// those of <paramref name="onto"/> when it is given.
    /// </summary>
    public static T? Salvage<T>(string text, int mostChars = int.MaxValue, T? onto = null)
        where T : class
    {
        if ((TryRead<Dictionary<string, JsonElement>>(text) ?? MembersBeforeTheCut(text)) is not { } members)
            return default;
        List<KeyValuePair<string, JsonElement>> kept =
        [
            .. members
                .Where(member => member.Value.GetRawText().Length <= mostChars)
                .Where(member => TryRead<T>(Write(new Dictionary<string, JsonElement>([member]))) is not null)
                .OrderBy(member => member.Value.GetRawText().Length),
        ];
        var underneath = onto is null ? [] : Read<Dictionary<string, JsonElement>>(Write(onto)) ?? [];
        while (kept.Count > 0 && Write(Laid(kept)).Length > mostChars)
            kept.RemoveAt(kept.Count - 1);
        return kept.Count == 0 ? default : Read<T>(Write(Laid(kept)));

        Dictionary<string, JsonElement> Laid(List<KeyValuePair<string, JsonElement>> over) =>
            new(underneath.Where(member => !over.Any(kept => kept.Key == member.Key)).Concat(over));
    }

    /// <summary>
    /// The members of an object or, when it is cut short or broken further on, the whole ones before that; none without
    /// any. <paramref name="whole"/> tells whether the object was read to its end.
    /// </summary>
    public static Dictionary<string, JsonElement>? Members(string text, out bool whole)
    {
        var members = TryRead<Dictionary<string, JsonElement>>(text);
        whole = members is not null;
        return members ?? MembersBeforeTheCut(text);
    }

    /// <summary>The whole members with which an object that is cut short, or broken further on, begins; none without any.</summary>
    static Dictionary<string, JsonElement>? MembersBeforeTheCut(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // Not the final block: a number that runs into the cut may have lost its last digits, and is left out.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, default);
        Dictionary<string, JsonElement> members = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                if (!reader.Read())
                    break;
                var start = (int)reader.TokenStartIndex;
                if (!reader.TrySkip())
                    break;
                using var value = JsonDocument.Parse(bytes.AsMemory(start..(int)reader.BytesConsumed));
                members[name] = value.RootElement.Clone();
            }
        }
        catch (JsonException) { }
        return members.Count > 0 ? members : null;
    }

    /// <summary>A stored null leaves a non-nullable member as it was built, so the annotations can be trusted.</summary>
    static void KeepNonNullableMembersSet(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
