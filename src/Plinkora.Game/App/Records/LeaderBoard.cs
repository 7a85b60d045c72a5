namespace Plinkora.Game.App.Records;

/// <summary>One row of a leaderboard.</summary>
public sealed record LeaderBoard
{
    public string userId { get; set; } = "";
    public string firstName { get; set; } = "";
    public string facebookId { get; set; } = "";

    /// <summary>The player's best score, in its padded form.</summary>
    public string score { get; set; } = "";
    public int rank { get; set; }
    public string? careerRank { get; set; }
    public string country { get; set; } = "";
    public string avatar { get; set; } = "";

    /// <summary>One of <see cref="LeaderBoardTypes"/>.</summary>
    public int type { get; set; }
    public string userImgUrl { get; set; } = "";
}

/// <summary>The cached rows of one leaderboard, in display order.</summary>
public sealed class LeaderboardList
{
    public List<LeaderBoard> leaderboard = [];
}
