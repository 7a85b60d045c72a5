namespace Plinkora.Game.App.Records;

/// <summary>The settings of the gift exchange between friends.</summary>
public sealed record GiftDef
{
    /// <summary>The limit of gifts of one kind.</summary>
    public int frndCount { get; set; }
    public string title { get; set; } = "";
    public int status { get; set; }
    public string accDesc { get; set; } = "";
    public string recDesc { get; set; } = "";
    public string sentDesc { get; set; } = "";
    public int qty { get; set; }
    public string reqDesc { get; set; } = "";
}
