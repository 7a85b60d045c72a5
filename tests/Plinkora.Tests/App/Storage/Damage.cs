using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkora.Tests.App.Storage;

/// <summary>A stored value with one thing wrong in it. Texts that hold JSON are damaged field by field as well.</summary>
sealed record Damage(string Description, JsonNode? Result)
{
    const string Garbage = "}{ <b>%\u0000\"==";

    public static IEnumerable<Damage> To(JsonNode? value) =>
        Replacements(value)
            .Select(wrong => new Damage($" = {Shorten(wrong?.ToJsonString() ?? "null")}", wrong))
            .Concat(Inside(value));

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

    static IEnumerable<Damage> Inside(JsonNode? value) =>
        value switch
        {
            JsonObject record => record.SelectMany(member =>
                To(member.Value)
                    .Select(damage =>
                        damage.Within(record, $".{member.Key}", (copy, wrong) => copy[member.Key] = wrong)
                    )
            ),
            JsonArray { Count: > 0 } list => To(list[0])
                .Select(damage => damage.Within(list, "[0]", (copy, wrong) => copy[0] = wrong)),
            JsonValue text when Utillites.IsJson($"{text}") => Inside(JsonNode.Parse($"{text}"))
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
