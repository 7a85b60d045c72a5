/*
 * Checks the arithmetic behind the leaderboards without starting a game: the span of days a league
 * covers, and the ladder that places a rival in powers of two around the player's own row.
 */
namespace Plinkora.Tests.Online.Leaderboards;

public sealed class LeaderboardRulesTests
{
    const int OwnScore = 5000;

    /// <summary>
    /// The span ends on the install day and reaches back from it. Ten days on it starts at 28
    /// February; it is at least one day, even for a clock set before installation, and at most 30.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 23:00:00", "2026-03-09")]
    [InlineData("2026-03-11 08:00:00", "2026-03-09")]
    [InlineData("2026-03-20 08:00:00", "2026-02-28")]
    [InlineData("2027-01-01 08:00:00", "2026-02-08")]
    [InlineData("2026-03-01 08:00:00", "2026-03-09")]
    public void The_league_reaches_back_as_many_days_as_the_game_is_old(string now, string firstDay)
    {
        var league = LeagueWindow.Of("2026-03-10 21:30:00", DateTime.Parse(now));

        Assert.Equal(
            ($"{firstDay} 00:00:00", "2026-03-10 23:59:59"),
            (league.getLeagueStartDt(), league.getLeagueEndDt())
        );
    }

    /// <summary>
    /// A lead of 1500 gives exponent 11, one block above 10, and 2048 already gives 12. Rivals
    /// behind have no block count and come second.
    /// </summary>
    [Theory]
    [InlineData(10, OwnScore + 3000, 12, 2)]
    [InlineData(10, OwnScore + 2048, 12, 2)]
    [InlineData(10, OwnScore + 1500, 11, 1)]
    [InlineData(10, 1e70, 211, 201)]
    [InlineData(700, 1e250, 818, 118)]
    [InlineData(818, 1e250, 818, 0)]
    [InlineData(10, 300, 8, null)]
    [InlineData(10, 256, 7, null)]
    [InlineData(10, 2, 1, null)]
    [InlineData(1, 0, 1, null)]
    public void Another_players_score_is_measured_in_blocks(int maxExp, double score, int exp, int? ahead)
    {
        var own = Row("me", OwnScore);

        var ladder = RankLadder.calculateRankExp([Row("rival", new BigInteger(score))], own, maxExp);

        var (rivalAt, ownAt) = ahead is null ? (1, 0) : (0, 1);
        Assert.Equal((exp, ahead), (ladder[rivalAt].Exp, ladder[rivalAt].BlocksAhead));
        Assert.Equal(new Rung(own, maxExp), ladder[ownAt]);
    }

    static LeaderBoard Row(string id, BigInteger score) =>
        new() { userId = id, score = AbbreviationUtility.ScoreBigIntToString(score) };
}
