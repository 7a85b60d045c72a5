namespace Plinkora.Game.App.Manager;

// The leaderboard cache saves cloud reads while the best score stands. It is not a way to work without a network.
public sealed partial class AppManager
{
    const string TopListPrefix = "LB_";
    const string OwnRankPrefix = "OwnLB_";
    const string CachedScoreKey = "lastMaxScoreSync";
    const string CacheDateKey = "offlineLBSaveDtKey";

    static readonly TimeSpan CacheLifetime = TimeSpan.FromDays(3);

    /// <summary>Whether the best score is still the one with which the cache was last written.</summary>
    public bool IsCachedScoreCurrent => Prefs.GetString(CachedScoreKey, "-1") == Globals.userProfile.maxScore;

    public static string TopListKey(int type) => $"{TopListPrefix}{type}";

    public static string OwnRankKey(int type) => $"{OwnRankPrefix}{type}";

    /// <summary>Whether cached rows may stand in for the cloud's.</summary>
    public bool isOfflineLBApplied() =>
        IsCachedScoreCurrent
        && Utillites.isInternetAvailable()
        && Clock.Now - Prefs.GetDate(CacheDateKey) < CacheLifetime;

    /// <summary>The rows cached under the key; none when they are missing or damaged.</summary>
    public List<LeaderBoard>? getSavedLB(string key) =>
        Json.TryRead<LeaderboardList>(Prefs.GetString(key))?.leaderboard is [_, ..] rows
        && rows.All(LeaderboardQueries.IsSound)
            ? rows
            : null;

    /// <summary>Caches rows, unless the key holds some already. The whole cache ages from its first entry.</summary>
    public void saveLB(List<LeaderBoard> list, string key)
    {
        if (list.Count == 0 || getSavedLB(key) is not null)
            return;
        Prefs.SetString(key, Json.Write(new LeaderboardList { leaderboard = list }));
        Prefs.SetString(CachedScoreKey, Globals.userProfile.maxScore);
        if (Prefs.GetDate(CacheDateKey) is null)
            Prefs.SetDate(CacheDateKey, Clock.Now);
    }

    /// <summary>Empties the leaderboard cache.</summary>
    public void clearSaveData()
    {
        foreach (var key in Prefs.Keys.Where(IsCacheKey))
            Prefs.DeleteKey(key);
    }

    static bool IsCacheKey(string key) =>
        key is CachedScoreKey or CacheDateKey
        || key.StartsWith(TopListPrefix, StringComparison.Ordinal)
        || key.StartsWith(OwnRankPrefix, StringComparison.Ordinal);
}
