using System.Text.Json.Nodes;

namespace Plinkora.Tests.Online.Leaderboards;

/// <summary>What the leaderboard tests set up and look at.</summary>
static class LeaderboardDriving
{
    public const int OwnScore = 9436;

    /// <summary>Rivals named "Ahead 1" and so on, best first, who all beat the regular player.</summary>
    public static IEnumerable<JsonObject> Ahead(int count) =>
        Enumerable.Range(1, count).Select(place => SampleRivals.Rival($"Ahead {place}", OwnScore + 1 + count - place));

    public static JsonObject But(this JsonObject rival, string field, JsonNode? value)
    {
        rival[field] = value;
        return rival;
    }

    extension(GameDriver game)
    {
        /// <summary>Every row of the top list, in view or not, as its place, flag, name and score.</summary>
        public List<string> Rows =>
            [.. game.Visible<ListViewManager<ListviewItem, ListViewItemDesc>>().Single().Rows.Select(TextOf)];

        public string? OwnScoreRow =>
            game.Visible<ListviewItem>().Where(row => row.Name == "OwnScore").Select(TextOf).SingleOrDefault();

        /// <summary>The list, standing and source of each load that attribution has been told of.</summary>
        public IEnumerable<string> Loads =>
            game
                .AttributionEvents.Where(logged => logged.Name == "LB")
                .Select(load => $"{load.Params["dis"]} {load.Params["val"]} {load.Params["val2"]}");

        public GameDriver Tab(string caption) => game.Tap(caption).Wait(3);

        public GameDriver ReopenRanks() => game.Back().Wait(1).OpenRanks();
    }

    static string TextOf(Node row) =>
        string.Join(
            ' ',
            row.Descendants()
                .Select(node =>
                    node switch
                    {
                        Label label => label.Caption.Replace('\n', ' '),
                        Flag flag => flag.Code ?? "",
                        _ => "",
                    }
                )
                .Where(text => text != "")
        );
}
