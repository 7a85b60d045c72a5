/*
 * Pictures the leaderboard in its tabs and states: alone, among rivals, hidden, signed in and
 * waiting for a silent server. The rivals are made up by formula, so that a chosen number of them
 * stand above the player. They, and the state of the cloud service, must be set before the ranks
 * are opened, as the board loads its entries then.
 */
using System.Text.Json.Nodes;

namespace Plinkora.Tools.Gallery;

sealed class LeaderboardPages : IGallerySection
{
    static readonly (string Name, string Country)[] Players =
    [
        ("Mira Okafor", "Nigeria"),
        ("Tomás", "Ireland"),
        ("Grandpa Joe", "United States"),
        ("Guest 1767204817", BaseProfile.UnknownCountry),
        ("Annelies van der Berg", "Netherlands"),
        ("Kenji", "Japan"),
        ("Saoirse", "Ireland"),
        ("Priya N.", "India"),
        ("Lucas", "Brazil"),
    ];

    public IEnumerable<GalleryPage> Pages =>
        [
            new("LeaderBoard", game => OnGlobalTab(game, above: 5)),
            new("LeaderBoard-alone", game => game.OpenRanks()),
            new("LeaderBoard-country", game => WithRivals(game, above: 5).OpenRanks()),
            new("LeaderBoard-league", game => WithRivals(game, above: 5).OpenRanks().Tap("League").Wait(3)),
            new(
                "LeaderBoard-friends",
                game => WithRivals(game.SignInAs("Robin").Back().Wait(1), above: 5).OpenRanks().Tap("Friends").Wait(3)
            ),
            new("LeaderBoard-empty", game => game.Do(() => Globals.userProfile.hideMe = Status.YES).OpenRanks()),
            new("LeaderBoard-outside", game => OnGlobalTab(game, above: 105)),
            new("LeaderBoard-sticky", game => OnGlobalTab(game, above: 40).Scroll(-3600)),
            new(
                "LeaderBoard-waiting",
                game => game.Do(() => Outside[ServiceKind.Cloud] = ServiceCondition.Silent).OpenRanks()
            ),
            new(
                "LeaderBoard-rank-view",
                game =>
                    OnGlobalTab(game.SignInAs("Robin").Back().Wait(1), above: 5)
                        .Tap("Friends")
                        .Wait(1)
                        .Tap("Top 100")
                        .Wait(1)
            ),
        ];

    static GameDriver OnGlobalTab(GameDriver game, int above) =>
        WithRivals(game, above).OpenRanks().Tap("Global").Wait(3);

    /// <summary>
    /// The twelve beyond "above" score 9120 or less, so there are entries below the player too.
    /// </summary>
    static GameDriver WithRivals(GameDriver game, int above) =>
        game.WithRivals(Enumerable.Range(0, above + 12).Select(index => RivalAt(index, above)));

    /// <summary>
    /// With 5 above, index 0 scores 9436 + 1284 * 25 = 41536 and index 4 scores 10720. Index 5 has
    /// a lead of 0 and scores 9120, the next 4560. A player between 9120 and 10720 thus has exactly
    /// "above" rivals ahead, so keep the regular player's score in that range. After the nine full
    /// names, the first word gets a number to keep names apart: index 9 is "Mira 333".
    /// </summary>
    static JsonObject RivalAt(int index, int above)
    {
        var (name, country) = Players[index % Players.Length];
        var lead = above - index;
        return SampleRivals.Rival(
            index < Players.Length ? name : $"{name.Split(' ')[0]} {index * 37}",
            lead > 0 ? 9436 + 1284 * lead * lead : 9120 / (1 - lead),
            country,
            index * 5 % Art.Avatars.Count
        );
    }
}
