namespace Plinkora.Game.App.Records;

/// <summary>One remotely tuned feature, as stored. What its tags mean is up to the feature.</summary>
public sealed record FeaturesConfig
{
    /// <summary>One of <see cref="FeaturesTypes"/>.</summary>
    public int type { get; set; }
    public string? title { get; set; }

    /// <summary>The feature is on when this is above 0.</summary>
    public int status { get; set; }
    public string tag1 { get; set; } = "";
    public string tag2 { get; set; } = "";
    public string tag3 { get; set; } = "";
    public string tag4 { get; set; } = "";
    public string tag5 { get; set; } = "";
    public string tag6 { get; set; } = "";
    public string? dt { get; set; }
    public int isDel { get; set; }
    public string? updatedAt { get; set; }
    public string? createdAt { get; set; }
    public long ts { get; set; }
    public string? actDt { get; set; }
    public int minVersion { get; set; }
    public string? os { get; set; }
}
