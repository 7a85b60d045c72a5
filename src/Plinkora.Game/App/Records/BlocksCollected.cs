namespace Plinkora.Game.App.Records;

/// <summary>How many blocks of one exponent the player has collected.</summary>
public sealed record BlocksCollected
{
    public int block { get; set; }
    public int count { get; set; }
}
