namespace Plinkora.Tools.Kills;

/// <summary>What the round's moments cost and pay.</summary>
/// <param name="FirstRewardStep">What the first video of the daily reward's ladder pays.</param>
public sealed record Prices(
    int LevelUp,
    int DoubleUp,
    int Video,
    int Rescue,
    int Delete,
    int Wallpaper,
    int FirstRewardStep
);
