namespace Plinkora.Game.App.Records;

/// <summary>One day of the daily-reward table.</summary>
public sealed record DailyReward
{
    /// <summary>The position in the table, from 0.</summary>
    public int id { get; set; }

    /// <summary>The diamonds paid.</summary>
    public int itemQty { get; set; }

    /// <summary>The day number shown, from 1.</summary>
    public int itemOrder { get; set; }
}
