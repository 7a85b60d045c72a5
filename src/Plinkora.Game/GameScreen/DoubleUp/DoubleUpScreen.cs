namespace Plinkora.Game.GameScreen.DoubleUp;

public sealed record DoubleUpScreenData
{
    public int blockExp;

    /// <summary>False offers the doubling at half the price.</summary>
    public bool isMaxDU;
    public MilestoneDef? milestoneObj;

    /// <summary>Told whether the player chose to double.</summary>
    public Action<bool>? onPop;
}
