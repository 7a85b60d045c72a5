/*
 * Turns play into progress and reports it: a new highest block raises the all-time best first and
 * then the level, and the day's first app opening and first counted merge are each sent as an
 * event. Blocks are counted by exponent, so exp 10 stands for the 1024 block. Both daily events
 * keep their last date in Prefs; the merge event also holds it in a field, which setGamePlayDt
 * loads.
 */
namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    const string LastAppOpenKey = "lastAppOpenDate";
    const string LastGamePlayKey = "lastGamePlayDate";
    const string BlocksOpenedKey = "noOfBlocksOpen";
    const int FirstLevelExp = 8;

    /// <summary>
    /// Spares each merge a read of Prefs. Until setGamePlayDt runs it is DateTime.MinValue, so the
    /// next merge would count as the day's first.
    /// </summary>
    DateTime lastGamePlayDt;

    /// <summary>Reports the day's first session, once the ads have started.</summary>
    public void HandleAppOpenEvent()
    {
        if (!ApplovinManager.instance.IsInitialized || LastOccasion(LastAppOpenKey).Date == Clock.Now.Date)
            return;
        Prefs.SetDate(LastAppOpenKey, Clock.Now);
        SendAttributionEvent("AppOpen", ("val2", Prefs.GetInt(BlocksOpenedKey)));
    }

    public void setGamePlayDt() => lastGamePlayDt = LastOccasion(LastGamePlayKey);

    public void onMergeCycleComplete(int mergeCount)
    {
        if (mergeCount > 0)
            Log.Guard("OnMergeCylceComplete", HandleGamePlayEvent);
    }

    /// <summary>Raises the level and the all-time best to a new highest block. The caller saves the profile.</summary>
    public void NewBlockUnlocked(int newExp)
    {
        if (Globals.userProfile.exp >= newExp)
            return;
        Log.Guard(
            "NewBlockUnlocked",
            () =>
            {
                Prefs.SetInt(BlocksOpenedKey, Prefs.GetInt(BlocksOpenedKey) + 1);
                // The two raises check separately: when exp lags behind maxExp, only the level
                // moves.
                RaiseBestBlock(Globals.userProfile, newExp);
                RaiseLevelOwingIntroductions(() => RaiseLevel(Globals.userProfile, newExp));
            }
        );
    }

    public bool doLogEventForBlock(int val) => val % 10 == 0 || UIGlobals.evt_blocksExp_Attr.Contains(val);

    /// <summary>A game has ended, lost or given up.</summary>
    public void GameOver(bool isGameReset)
    {
        updateUserProfile(Globals.userProfile, false);
        // While online this may start a session, so a game that runs past midnight can send the
        // new day's AppOpen.
        syncUserSessionOnLevelComplete();
        logAnalyticsEvents(isGameReset ? "Game_Reset" : "Game_Over", true);
    }

    void HandleGamePlayEvent()
    {
        if (lastGamePlayDt.Date == Clock.Now.Date)
            return;
        lastGamePlayDt = Clock.Now;
        Prefs.SetDate(LastGamePlayKey, lastGamePlayDt);
        SendAttributionEvent("GP_users");
    }

    void RaiseBestBlock(UserProfile profile, int newExp)
    {
        if (newExp <= profile.maxExp)
            return;
        // A jump of exactly two steps also reports the block passed over: 9 to 11 gives 10 and 11.
        // A longer jump, such as 8 to 11, reports only 11.
        int[] reached = profile.maxExp == newExp - 2 ? [newExp - 1, newExp] : [newExp];
        profile.maxExp = newExp;
        foreach (var exp in reached.Where(doLogEventForBlock))
            logAnalyticsEvents($"Block_Open_{AbbreviationUtility.AbbreviateNumberForEvents(Math.Pow(2, exp))}", true);
        foreach (var exp in reached)
            Outside.Attribution.SendEvent(
                "af_level_achieved",
                [new("af_level", $"{exp}"), new("af_score", profile.score)]
            );
    }

    void RaiseLevel(UserProfile profile, int newExp)
    {
        // Exponent 8, the 256 block, is level 1, so exponent 11 is level 4; lower blocks give zero
        // or less and send no level_up.
        var level = newExp - FirstLevelExp + 1;
        if (level >= 1 && profile.exp == newExp - 2)
            SendAttributionEvent("level_up", ("level", level - 1));
        profile.exp = newExp;
        if (level >= 1)
            SendAttributionEvent("level_up", ("level", level));
    }

    /// <summary>When a daily event was last sent; one that never was starts out three days ago.</summary>
    static DateTime LastOccasion(string key)
    {
        var last = Prefs.GetDate(key) ?? Clock.Now.AddDays(-3);
        Prefs.SetDate(key, last);
        return last;
    }
}
