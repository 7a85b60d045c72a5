namespace Plinkora.Game.App.Records;

/// <summary>A gift kept for a player in the cloud. <see cref="Status.NO"/> in a field means nothing to give.</summary>
public sealed record UserDataRestoreDef
{
    public int coins = Status.NO;
    public int maxExp = Status.NO;
    public int gameRestore = Status.NO;
}
