namespace Plinkora.Game.App.Records;

/// <summary>The milestone of one block value.</summary>
public sealed record MilestoneDef
{
    public int blockExp { get; set; }

    /// <summary>How often the milestone has been offered.</summary>
    public int offers { get; set; }

    /// <summary>1 once the milestone is completed.</summary>
    public int availed { get; set; }

    /// <summary>The diamonds paid with the first offer.</summary>
    public int reward { get; set; }

    /// <summary>The price, in diamonds, of doubling the block.</summary>
    public int duCost { get; set; }

    /// <summary>The praise shown with it.</summary>
    public string offerMsg { get; set; } = "";

    /// <summary>Above 0 for a row in use in the legacy database.</summary>
    public int status { get; set; }
}
