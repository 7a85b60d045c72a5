/*
 * Ties a power-up type to its event name, to whether its price goes to analytics, and to the tally
 * that a use raises. Each mapping tests the type by itself, so a new type must be considered in
 * all of them: an unlisted one has no event name and no tally, yet counts as reporting its
 * spending.
 */
namespace Plinkora.Game.Meta.Economy;

/// <summary>How the use of a power-up is counted and reported.</summary>
public static class PowerUpUsage
{
    /// <summary>
    /// Count stores the ARROWMISSIL tallies under these two names, so a renamed key would leave the
    /// old tally behind.
    /// </summary>
    public const string PaidArrowsKey = "ARROWMISSIL";
    public const string VideoArrowsKey = "ARROWMISSIL_RV";

    /// <summary>The name of a use in events; none for a type that is not reported.</summary>
    public static string? EventName(int type) =>
        type switch
        {
            PowerUpTypes.HAMMER => "Hammer",
            PowerUpTypes.SWAP => "Swap",
            PowerUpTypes.UNDO => "Undo",
            PowerUpTypes.BOMB => "Bomb",
            PowerUpTypes.BLOCK_2X => "Block2x",
            PowerUpTypes.MISSILE => "Missile",
            PowerUpTypes.DELETE => "Delete_PU",
            PowerUpTypes.NEXTBLOCK => "NextB_PU",
            PowerUpTypes.ARROWMISSIL => "Arrow_PU",
            _ => null,
        };

    /// <summary>Whether analytics hears of the price too, beside attribution.</summary>
    public static bool ReportsSpending(int type) => type is not (PowerUpTypes.NEXTBLOCK or PowerUpTypes.ARROWMISSIL);

    /// <summary>
    /// Raises the tally in memory or in the preferences; the profile is not saved here. A type
    /// without a case, such as NEXTBLOCK, changes nothing, and paid matters to ARROWMISSIL alone.
    /// </summary>
    public static void Count(UserProfile player, Preferences prefs, int type, bool paid)
    {
        switch (type)
        {
            case PowerUpTypes.HAMMER:
                player.hammer++;
                break;
            case PowerUpTypes.SWAP:
                player.swap++;
                break;
            case PowerUpTypes.UNDO:
                player.undo++;
                break;
            case PowerUpTypes.BOMB:
                player.bomb++;
                break;
            case PowerUpTypes.BLOCK_2X:
                player.plinx++;
                break;
            // Both types share one counter: two uses of MISSILE and one of DELETE raise it by 3.
            // Only their event names tell them apart.
            case PowerUpTypes.MISSILE or PowerUpTypes.DELETE:
                player.missile++;
                break;
            case PowerUpTypes.ARROWMISSIL:
                // With 4 stored under the video key, an unpaid use writes 5 there and leaves the
                // paid key as it was.
                var key = paid ? PaidArrowsKey : VideoArrowsKey;
                prefs.SetInt(key, prefs.GetInt(key) + 1);
                break;
        }
    }
}
