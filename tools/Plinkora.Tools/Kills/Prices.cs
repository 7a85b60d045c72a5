namespace Plinkora.Tools.Kills;

/// <summary>What the round's moments cost and pay.</summary>
public sealed record Prices(int LevelUp, int DoubleUp, int Video, int Rescue, int Delete, int Wallpaper);
