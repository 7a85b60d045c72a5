using System.Globalization;

namespace Plinkora.Game.Online.Leaderboards;

/// <summary>How leaderboards word a player's name and score.</summary>
public static class PlayerTexts
{
    const int LongestName = 15;
    const int CutName = 13;
    const int ShortScoreDigits = 6;
    const int GroupsPerLine = 5;

    public static bool IsSignedIn => Outside.Social.Current is not null;

    /// <summary>Whether the player has neither signed in with the social network nor chosen a nickname.</summary>
    public static bool IsNameless => !IsSignedIn && IsGuestName(Globals.userProfile.firstName);

    public static bool IsOwn(LeaderBoard row) => row.userId == Globals.userProfile.userId;

    /// <summary>Gives the player's own row the name and picture that they have now, which a cached row may lack.</summary>
    public static LeaderBoard UpToDate(LeaderBoard row)
    {
        if (!IsOwn(row))
            return row;
        var live = LeaderboardQueries.OwnRow(row.type);
        return live with { score = row.score, rank = row.rank, firstName = IsNameless ? "YOU" : live.firstName };
    }

    public static string getPlayerName(LeaderBoard row)
    {
        var isShortened = IsGuestName(row.firstName) && !UIGlobals.isDeveloperUser;
        var name = new StringInfo(isShortened ? $"Guest... {row.firstName[^4..]}" : row.firstName);
        return name.LengthInTextElements > LongestName ? $"{name.SubstringByTextElements(0, CutName)}..." : name.String;
    }

    public static string Score(LeaderBoard row, bool inFull) =>
        inFull ? InFull(BigInteger.Parse(row.score)) : AbbreviationUtility.AbbreviateScore(row.score, ShortScoreDigits);

    /// <summary>A score too long for one line breaks between its groups of digits.</summary>
    static string InFull(BigInteger score) =>
        string.Join(",\n", score.ToString("N0").Split(',').Chunk(GroupsPerLine).Select(line => string.Join(',', line)));

    static bool IsGuestName(string name) => name.Contains("Guest", StringComparison.Ordinal);
}
