namespace Plinkora.Game.Meta.Economy;

/// <summary>What follows from the highest block that a player has reached.</summary>
public static class Progression
{
    /// <summary>The exponent of level 1 is the one above this; smaller blocks count as level 1 too.</summary>
    public const int LevelOffset = 7;

    const int MaxOffers = 3;
    const int RestoredRows = 3;
    const int RestoredWindowSize = 6;

    /// <summary>How far below the highest block of a restored board its window begins.</summary>
    const int RestoredWindowDepth = 12;

    public static int LevelOf(int exp) => Math.Max(exp - LevelOffset, 1);

    /// <summary>The top block cannot be doubled, so it gets its reward and no further offer.</summary>
    public static bool IsOnOffer(MilestoneDef milestone) =>
        milestone.offers < (milestone.blockExp >= Exponents.Infinity ? 1 : MaxOffers);

    /// <summary>Players from before the locks have every power-up from the start.</summary>
    public static bool HasUnlocked(UserProfile player, int unlockExp) =>
        player.installVersion < Constants.powerupsLockVersion || player.exp >= unlockExp;

    /// <summary>A game for a level that was given back: its block in the corner, and a few rows of small ones.</summary>
    public static SavedGame RestoredGame(int exp, int rows, int columns, Random random)
    {
        var lowest = Math.Max(exp - RestoredWindowDepth, Exponents.Lowest);
        var top = lowest + RestoredWindowSize - 1;
        var cells = Enumerable
            .Range(0, rows * columns)
            .Select(cell => cell / columns < RestoredRows ? random.Next(lowest, top) : 0);
        return new SavedGame
        {
            blocksList = [exp, .. cells.Skip(1)],
            newBlockExp = lowest,
            secondBlockExp = lowest,
            winMin = lowest,
            winMax = top,
            maxBlockExp = exp,
        };
    }
}
