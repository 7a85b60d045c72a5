/*
 * Fills the preference store with starting values. CreatePlayerPrefs writes only keys that are
 * absent, so it can run again without resetting stored progress, and a key added to either list
 * also reaches existing installations.
 */
namespace Plinkora.Game.App.Startup;

/// <summary>The stored keys that every installation starts with.</summary>
public static class DefaultPreferences
{
    public const string InstallDateKey = "installDt";
    public const string InstallVersionKey = "installVersion";

    /// <summary>The counters that every installation starts at 0.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<string> Counters =
    [
        GameShareDialog.RewardTakenKey, AppManager.TodayRvCountKey, "isReview", "levelSinceLastRV",
        "levelSinceLastInvite", "timeSinceLastInvite",
        "levelSinceLastLike", "timeSinceLastLike",
        "levelSinceLastAd", "timeSinceLastAd",
        "levelSinceLastFBLoginCheck", "timeSinceLastIFBLoginCheck",
        "levelSinceLastReviewCheck", "timeSinceLastReviewCheck",
        "levelSinceLastInfoCheck", "timeSinceLastInfoCheck",
        "levelSinceLastActionCheck", "timeSinceLastActionCheck",
    ];

    /// <summary>Writes the keys that are missing.</summary>
    public static void CreatePlayerPrefs()
    {
        // Read once, so that the dates derived from it agree with each other.
        var now = Clock.Now;
        var threeDaysAgo = StoredDate.ToText(now.AddDays(-3));
        // A missing install date is what marks a new user. This test must come before the loop
        // below, which writes that date; after it, the install version would never be stored.
        if (!Prefs.HasKey(InstallDateKey))
        {
            Prefs.SetInt(InstallVersionKey, Globals.AppVersionNumeric);
            Log.General("New User");
        }

        (string Key, string Value)[] texts =
        [
            ("isAPNSRegistered", "no"),
            ("lastPushPopUpDt", threeDaysAgo),
            ("SHARE_DT", threeDaysAgo),
            (AppManager.LastVideoKey, StoredDate.ToText(now.AddSeconds(-1000))),
            ("lastPopUpDt", threeDaysAgo),
            // The last of the prompts' rotation, so that the rotation begins with its first.
            ("lastPopUpType", PopUpType.SHARE),
            (InstallDateKey, StoredDate.ToText(now)),
            ("lastINTDt", StoredDate.ToText(now)),
        ];
        foreach (var (key, value) in texts.Where(text => !Prefs.HasKey(text.Key)))
            Prefs.SetString(key, value);
        // A counter that has moved on from 0 is left alone, because the test is whether the key
        // exists and not what it holds.
        foreach (var key in Counters.Where(key => !Prefs.HasKey(key)))
            Prefs.SetInt(key, 0);
        Prefs.Save();
    }
}
