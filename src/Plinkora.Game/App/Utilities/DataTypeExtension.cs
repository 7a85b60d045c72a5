using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace Plinkora.Game.App.Utilities;

/// <summary>Small conversions that belong to no one feature.</summary>
public static class DataTypeExtension
{
    /// <summary>The text read as an integer; anything that is not one reads as 0.</summary>
    public static int ToIntOrZero(this string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>The text of the member's description attribute, else its name.</summary>
    public static string GetDescription(this Enum e) =>
        e.GetType().GetField(e.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? e.ToString();

    public static T[] GetEnumValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>The span in its three largest units, counted from days or, under a day, from hours.</summary>
    public static string FormatTimer(this TimeSpan span) =>
        span.Days >= 1
            ? $"{span.Days}d {span.Hours}h {span.Minutes}m"
            : $"{span.Hours}h {span.Minutes}m {span.Seconds}s";

    /// <summary>The entries as the parameters of an analytics event.</summary>
    public static (string Key, object? Value)[] ToFirebaseParameter(this Dictionary<string, string> entries) =>
        [.. entries.Select(entry => (entry.Key, (object?)entry.Value))];

    /// <summary>The exponents of the first rows and columns, each followed by a comma; an empty cell is 0.</summary>
    public static string BlockMatrixToString(this Block?[,] matrix, int row, int col) =>
        string.Concat(
            Enumerable.Range(0, row * col).Select(cell => $"{matrix[cell / col, cell % col]?.ValueExp ?? 0},")
        );

    /// <summary>The stored form of an entry of the remote feature list.</summary>
    public static FeaturesConfig ToFeatureConfig(this FeaturesConfigJson entry) =>
        new FeaturesConfig
        {
            type = entry.type,
            title = entry.title,
            status = entry.status,
            dt = entry.dt.ToBinary().ToString(),
            isDel = entry.isDel,
            updatedAt = entry.updatedAt,
            createdAt = entry.createdAt,
            ts = entry.ts,
            actDt = entry.actDt.ToBinary().ToString(),
            minVersion = entry.minVersion,
            os = entry.os,
        }.WithTags(entry.tag1, entry.tag2, entry.tag3, entry.tag4, entry.tag5, entry.tag6);

    /// <summary>The configuration with each tag in the form of <see cref="ToTagText"/>.</summary>
    public static FeaturesConfig WithTagTexts(this FeaturesConfig feature) =>
        feature.WithTags(feature.tag1, feature.tag2, feature.tag3, feature.tag4, feature.tag5, feature.tag6);

    /// <param name="tags">Texts, or JSON values of any kind, which count as their plain text.</param>
    static FeaturesConfig WithTags(this FeaturesConfig feature, params object[] tags) =>
        feature with
        {
            tag1 = $"{tags[0]}".ToTagText(),
            tag2 = $"{tags[1]}".ToTagText(),
            tag3 = $"{tags[2]}".ToTagText(),
            tag4 = $"{tags[3]}".ToTagText(),
            tag5 = $"{tags[4]}".ToTagText(),
            tag6 = $"{tags[5]}".ToTagText(),
        };

    /// <summary>
    /// A tag as its readers take it: JSON in compact form, also when it came wrapped in a JSON text, once or more;
    /// anything else as it is.
    /// </summary>
    static string ToTagText(this string text)
    {
        var trimmed = text.Trim();
        if (!IsJsonOrQuoted(trimmed))
            return text;
        var json = Json.TryRead<JsonElement>(trimmed);
        return json.ValueKind switch
        {
            JsonValueKind.Object or JsonValueKind.Array => Json.Write(json),
            JsonValueKind.String when json.GetString() is { } inner && IsJsonOrQuoted(inner.Trim()) =>
                inner.ToTagText(),
            _ => text,
        };

        static bool IsJsonOrQuoted(string text) => Utillites.IsJson(text) || text is ['"', .., '"'];
    }
}
