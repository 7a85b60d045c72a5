namespace Plinkora.Game.Online.Leaderboards;

/// <summary>A player of the rank view, with the block that stands for their score.</summary>
/// <param name="BlocksAhead">How far that block is beyond the player's own best; none unless they rank higher.</param>
public sealed record Rung(LeaderBoard Player, int Exp, int? BlocksAhead = null);

/// <summary>Measures the other players of a list in blocks, from the player's best block.</summary>
public static class RankLadder
{
    const int MostSteps = 201;

    /// <summary>Rows without a rank take their place in the list; a player who is not in it is put in without one.</summary>
    public static List<Rung> calculateRankExp(IEnumerable<LeaderBoard> list, LeaderBoard own, int maxExp)
    {
        List<LeaderBoard> rows =
        [
            .. list.OrderBy(row => row.rank).Select((row, index) => row.rank > 0 ? row : row with { rank = index + 1 }),
        ];
        var position = rows.FindIndex(row => row.userId == own.userId);
        if (position < 0)
            rows.Insert(position = rows.TakeWhile(row => ScoreOf(row) >= ScoreOf(own)).Count(), own);

        var ownScore = ScoreOf(rows[position]);
        var ownExp = Math.Clamp(maxExp, Exponents.Lowest, Exponents.Infinity);
        return [.. rows.Select(RungOf)];

        Rung RungOf(LeaderBoard row, int index)
        {
            if (index == position)
                return new(row, ownExp);
            var points = ScoreOf(row) > ownScore ? ScoreOf(row) - ownScore : ScoreOf(row);
            if (index > position)
                return new(row, Search(ownExp, -1, value => value < points));
            var exp = Search(ownExp, +1, value => value > points);
            return new(row, exp, exp - ownExp);
        }
    }

    static BigInteger ScoreOf(LeaderBoard row) => BigInteger.Parse(row.score);

    /// <summary>The nearest block above or below this one whose value fits; the search ends at either end of the blocks.</summary>
    static int Search(int from, int step, Func<BigInteger, bool> fits)
    {
        var last = Math.Clamp(from + step * MostSteps, Exponents.Lowest, Exponents.Infinity);
        for (var exp = from; exp != last; )
        {
            exp += step;
            if (fits(Exponents.Score(exp)))
                return exp;
        }
        return last;
    }
}
