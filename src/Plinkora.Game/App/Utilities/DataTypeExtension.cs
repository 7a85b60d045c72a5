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
        new()
        {
            type = entry.type,
            title = entry.title,
            status = entry.status,
            tag1 = TagText(entry.tag1),
            tag2 = TagText(entry.tag2),
            tag3 = TagText(entry.tag3),
            tag4 = TagText(entry.tag4),
            tag5 = TagText(entry.tag5),
            tag6 = TagText(entry.tag6),
            dt = entry.dt.ToBinary().ToString(),
            isDel = entry.isDel,
            updatedAt = entry.updatedAt,
            createdAt = entry.createdAt,
            ts = entry.ts,
            actDt = entry.actDt.ToBinary().ToString(),
            minVersion = entry.minVersion,
            os = entry.os,
        };

    static string TagText(JsonElement tag)
    {
        var plain = tag.ToString();
        return Utillites.IsJson(plain) ? Json.Write(tag) : plain;
    }
}
