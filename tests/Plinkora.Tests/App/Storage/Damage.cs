using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>A stored value with one thing wrong in it. Texts that hold JSON are damaged field by field as well.</summary>
sealed record Damage(string Description, JsonNode? Result)
{
    const string Garbage = "}{ <b>%\u0000\"==";

    /// <summary>
    /// Garbage, another type and the extremes of the value's own kind, under the key and in every field.
    /// </summary>
    public static IEnumerable<Damage> To(JsonNode? value) => Of(value, Replacements);

    /// <summary>
    /// What the value under a key may turn into on a player's machine: a number, an empty text, an empty object or
    /// list, null, a text of JSON that is neither, or its own text cut short; and each field of a record turned into a
    /// kind that it is not, or into a number beyond the range of any.
    /// </summary>
    public static IEnumerable<Damage> ToStored(JsonNode? value) =>
        Shapes(value).Select(Whole).Concat(Inside(value, OtherKinds));

    static JsonNode?[] Shapes(JsonNode? value) =>
        [
            5,
            "",
            new JsonObject(),
            new JsonArray(),
            null,
            "{}",
            "[]",
            .. (
                value?.GetValueKind() == JsonValueKind.String && $"{value}" is { Length: > 1 } text
                    ? (JsonNode?[])[text[..(text.Length / 2)]]
                    : []
            ),
        ];

    /// <summary>Garbage, another type, and the extremes of the value's own kind.</summary>
    static JsonNode?[] Replacements(JsonNode? value) =>
        value switch
        {
            JsonObject or JsonArray => [Garbage, null, new JsonArray()],
            JsonValue number when number.GetValueKind() == JsonValueKind.Number =>
            [
                Garbage,
                int.MaxValue,
                int.MinValue,
            ],
            _ when $"{value}" is { Length: > 0 } text && text.TrimStart('-').All(char.IsAsciiDigit) =>
            [
                Garbage,
                7,
                "-1",
                "0",
                $"{DateTime.MaxValue.ToBinary()}",
                new string('9', 400),
            ],
            _ => [Garbage, 7, null],
        };

    static JsonNode?[] OtherKinds(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Number => [Garbage, new JsonArray(), JsonNode.Parse("1e400")],
            JsonValueKind.String => [7, new JsonObject()],
            JsonValueKind.True or JsonValueKind.False => [7, Garbage],
            JsonValueKind.Object or JsonValueKind.Array => [7, Garbage],
            _ => [],
        };

    static IEnumerable<Damage> Of(JsonNode? value, Func<JsonNode?, JsonNode?[]> replacements) =>
        replacements(value).Select(Whole).Concat(Inside(value, replacements));

    static Damage Whole(JsonNode? wrong) => new($" = {Shorten(wrong?.ToJsonString() ?? "null")}", wrong);

    static IEnumerable<Damage> Inside(JsonNode? value, Func<JsonNode?, JsonNode?[]> replacements) =>
        value switch
        {
            JsonObject record => record.SelectMany(member =>
                Of(member.Value, replacements)
                    .Select(damage =>
                        damage.Within(record, $".{member.Key}", (copy, wrong) => copy[member.Key] = wrong)
                    )
            ),
            JsonArray { Count: > 0 } list => Of(list[0], replacements)
                .Select(damage => damage.Within(list, "[0]", (copy, wrong) => copy[0] = wrong)),
            JsonValue text when Utillites.IsJson($"{text}") => Inside(JsonNode.Parse($"{text}"), replacements)
                .Select(damage => damage with { Result = damage.Result?.ToJsonString() }),
            _ => [],
        };

    Damage Within(JsonNode whole, string step, Action<JsonNode, JsonNode?> put)
    {
        var copy = whole.DeepClone();
        put(copy, Result);
        return new(step + Description, copy);
    }

    static string Shorten(string text) => text.Length > 24 ? $"{text[..24]}…" : text;
}
