using System.ComponentModel;
using System.Reflection;
using System.Text.Json;

namespace Plinkora.Game.App.Utilities;

/// <summary>Conversions of enums, texts and remote configuration entries.</summary>
public static class DataTypeExtension
{
    /// <summary>The text read as an integer; anything that is not one reads as 0.</summary>
    public static int ToIntOrZero(this string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>The text of the member's description attribute, else its name.</summary>
    public static string GetDescription(this Enum e) =>
        e.GetType().GetField(e.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? e.ToString();

    public static T[] GetEnumValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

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
