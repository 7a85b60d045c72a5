/*
 * Takes one feature entry from deserialised JSON, with the tags left as raw elements and both
 * dates as DateTime, where FeaturesConfig holds text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plinkora.Game.App.Records;

/// <summary>A <see cref="FeaturesConfig"/> as the remote configuration sends it: a tag may be any JSON value.</summary>
public sealed class FeaturesConfigJson
{
    public int type { get; set; }
    public string? title { get; set; }
    public int status { get; set; }
    /// <summary>
    /// A tag absent from the JSON stays a default element of kind Undefined, on which GetRawText
    /// throws.
    /// </summary>
    public JsonElement tag1 { get; set; }
    public JsonElement tag2 { get; set; }
    public JsonElement tag3 { get; set; }
    public JsonElement tag4 { get; set; }
    public JsonElement tag5 { get; set; }
    public JsonElement tag6 { get; set; }

    /// <summary>
    /// Without a converter, System.Text.Json throws on date text that is not ISO 8601.
    /// </summary>
    [JsonConverter(typeof(RemoteDateJsonConverter))]
    public DateTime dt { get; set; }
    public int isDel { get; set; }
    public string? updatedAt { get; set; }
    public string? createdAt { get; set; }
    public long ts { get; set; }

    [JsonConverter(typeof(RemoteDateJsonConverter))]
    public DateTime actDt { get; set; }
    public int minVersion { get; set; }
    public string? os { get; set; }
}
