using System.Text.Json.Nodes;

namespace Plinkora.Tools.Driving;

/// <summary>Other players for pictures and tests.</summary>
public static class SampleRivals
{
    /// <summary>The cloud profile of a visible player who installed when and where the driver's player does.</summary>
    public static JsonObject Rival(string name, BigInteger bestScore, string country = "Ireland", int avatar = 0) =>
        new()
        {
            ["userId"] = $"id-{name}",
            ["firstName"] = name,
            ["maxScore"] = AbbreviationUtility.ScoreBigIntToString(bestScore),
            ["country"] = country,
            ["avatar"] = $"{avatar}",
            ["hideMe"] = Status.NO,
            ["appVersion"] = 377,
            ["installDt"] = "2026-01-07 09:00:00",
        };

    /// <summary>Writes the profiles straight into the game's cloud store, under their names.</summary>
    public static GameDriver WithRivals(this GameDriver game, params IEnumerable<JsonObject> rivals)
    {
        DocumentStore
            .For(game.Run.Deployment.Cloud, game.Run.Folder)
            .OverwriteAll(
                game.Run.UIGlobals.FirebaseCollectionTag,
                rivals.Select(rival => ($"{rival["firstName"]}", rival))
            );
        return game;
    }

    /// <summary>Opens the leaderboard from Home and waits until its first list is there.</summary>
    public static GameDriver OpenRanks(this GameDriver game) => game.Tap("Ranks").Wait(3);
}
