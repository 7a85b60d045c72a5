namespace Plinkora.Game.Online.Leaderboards;

/// <summary>The rank that the player was last shown on each kind of leaderboard.</summary>
public static class StoredRanks
{
    public static void saveUserRank(int rank, int type)
    {
        if (KeyOf(type) is { } key)
            Prefs.SetInt(key, rank);
        Prefs.Save();
    }

    /// <summary>0 when none has been shown yet.</summary>
    public static int getUserRank(int type) => KeyOf(type) is { } key ? Prefs.GetInt(key) : 0;

    static string? KeyOf(int type) =>
        type switch
        {
            LeaderBoardTypes.GROUP => UIGlobals.leagueUserRank,
            LeaderBoardTypes.GLOBAL => UIGlobals.globalUserRank,
            LeaderBoardTypes.COUNTRY => UIGlobals.countryUserRank,
            LeaderBoardTypes.RELATIVE_GROUP => UIGlobals.relativeLeagueUserRank,
            LeaderBoardTypes.RELATIVE_GLOBAL => UIGlobals.relativeGlobalUserRank,
            LeaderBoardTypes.RELATIVE_COUNTRY => UIGlobals.relativeCountryUserRank,
            _ => null,
        };
}
