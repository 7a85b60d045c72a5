using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Leaderboards;

/// <summary>Ranks players by the best scores in their cloud profiles. A type is one of <see cref="LeaderBoardTypes"/>.</summary>
public static class LeaderboardQueries
{
    const int TopCount = 100;
    const string NamelessPlayer = "Guest12345678900";

    public static CloudQuery CreateFirebaseQuery(int type) =>
        Players(type).OrderByDescending(UIGlobals.MaxScoreTag).Limit(TopCount);

    /// <summary>Reports the top players, best first; no list when the cloud fails.</summary>
    public static void FetchLBDataFromFirebase(ICloudDocuments cloud, int type, Action<List<LeaderBoard>?> done) =>
        cloud.Find(
            CreateFirebaseQuery(type),
            found =>
            {
                if (found.Succeeded)
                {
                    done([.. found.Value.Select(document => RowOf(document, type)).Where(IsSound)]);
                    return;
                }
                Log.General("FetchLBDataFromFirebase not success");
                Log.General($"{found.Error}");
                done(null);
            }
        );

    /// <summary>
    /// Reports the player's row, ranked behind everyone with a higher score; none when they cannot be counted. Only the
    /// league, the country and the world have ranks.
    /// </summary>
    public static void FetchOwnRank(int type, Action<LeaderBoard?> done)
    {
        if (
            FirebaseManager.firestore is not { } cloud
            || type is not (LeaderBoardTypes.GROUP or LeaderBoardTypes.COUNTRY or LeaderBoardTypes.GLOBAL)
        )
        {
            done(null);
            return;
        }
        var own = OwnRow(type);
        cloud.Count(
            CreateRankQuery(type),
            above => done(above.Succeeded ? own with { rank = int.CreateSaturating(above.Value + 1) } : null)
        );
    }

    /// <summary>The players of a list who are ranked above the live profile.</summary>
    public static CloudQuery CreateRankQuery(int type) =>
        Players(type).Where(UIGlobals.MaxScoreTag, FieldIs.GreaterThan, Globals.userProfile.maxScore);

    /// <summary>The live profile as a row without a rank.</summary>
    public static LeaderBoard OwnRow(int type)
    {
        var profile = Globals.userProfile;
        return new()
        {
            userId = profile.userId,
            firstName = profile.firstName,
            facebookId = profile.facebookId ?? "",
            score = profile.maxScore,
            country = profile.country,
            avatar = profile.avatar,
            type = type,
            userImgUrl = profile.userImgUrl ?? "",
        };
    }

    /// <summary>Whether a row can be shown. Other players' documents may hold anything.</summary>
    public static bool IsSound(LeaderBoard? row) =>
        row is { userId.Length: > 0, score.Length: > 0 }
        && row.score.Length <= AbbreviationUtility.LongestScore
        && row.score.All(char.IsAsciiDigit);

    static CloudQuery Players(int type)
    {
        var profile = Globals.userProfile;
        var players = new CloudQuery(UIGlobals.FirebaseCollectionTag)
            .Where(UIGlobals.HideMeTag, FieldIs.EqualTo, Status.NO)
            .Where(UIGlobals.AppVersionTag, FieldIs.AtLeast, UIGlobals.minAppVersion);
        var league = LeagueWindow.Of(profile.installDt, Clock.Now);
        return type switch
        {
            LeaderBoardTypes.COUNTRY => players.Where(UIGlobals.CountryTag, FieldIs.EqualTo, profile.country),
            LeaderBoardTypes.GROUP => players
                .Where(UIGlobals.LeagueStartDt, FieldIs.AtLeast, league.getLeagueStartDt())
                .Where(UIGlobals.LeagueEndDt, FieldIs.AtMost, league.getLeagueEndDt()),
            _ => players,
        };
    }

    static LeaderBoard RowOf(JsonObject document, int type)
    {
        string Text(string field, string fallback = "") => (document[field] as JsonValue)?.ToString() ?? fallback;

        return new()
        {
            userId = Text(nameof(UserProfile.userId)),
            firstName = Text(nameof(UserProfile.firstName), NamelessPlayer),
            facebookId = Text(nameof(UserProfile.facebookId)),
            score = Text(nameof(UserProfile.maxScore)),
            country = Text(nameof(UserProfile.country)),
            avatar = Text(nameof(UserProfile.avatar), "0"),
            type = type,
            userImgUrl = Text(nameof(UserProfile.userImgUrl)),
        };
    }
}
