namespace Plinkora.Game.App.Records;

/// <summary>What one kind of reward pays.</summary>
public sealed record RewardDef
{
    /// <summary>One of <see cref="RewardTypes"/>.</summary>
    public int type { get; set; }

    /// <summary>The amount, in diamonds.</summary>
    public int hints { get; set; }
    public int pauses { get; set; }
    public int status { get; set; }

    /// <summary>The message; the number after its first "+" stands for the amount.</summary>
    public string msg { get; set; } = "";
}
