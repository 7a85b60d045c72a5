namespace Plinkora.Game.Online.Telemetry;

/// <summary>The picture of the player that goes with an attribution event.</summary>
public static class AttributionParameters
{
    /// <summary>Adds the parameters one by one, so that a failure leaves those before it.</summary>
    public static void AddTo(Dictionary<string, string> parameters)
    {
        var player = Globals.userProfile;
        Add("lvl", player.exp);
        Add("cih", player.stars);
        Add("abTestId", player.abTestId);
        Add("adRev", player.adRev);
        Add("drCount", player.drCount);
        Add("hammer", player.hammer);
        Add("installVersion", player.installVersion);
        Add("ints", player.ints);
        Add("maxExp", player.maxExp);
        Add("rv", player.rv);
        Add("swap", player.swap);
        Add("undo", player.undo);
        Add("du", player.du);
        Add("bomb", player.bomb);
        Add("missile", player.missile);
        Add("plinx", player.plinx);
        Add("oom_missile", Prefs.GetInt("ARROWMISSIL"));
        Add("oom_revive_rv", Prefs.GetInt("ARROWMISSIL_RV"));
        if (GameAnalysisManager.instance.PlaySummary() is { } play)
            Add("tag1", play);
        Add("abTest", Globals.abTestConfig.abTestName);

        void Add(string key, object? value) => parameters.Add(key, $"{value}");
    }
}
