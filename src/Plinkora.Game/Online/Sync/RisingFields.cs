using System.Collections.Frozen;
using System.Reflection;

namespace Plinkora.Game.Online.Sync;

/// <summary>
/// The fields of a profile that play only ever raises: the best score, the highest block and the all-time counts. One
/// account may be played on two installations that each send their own, so the cloud keeps the higher of each, and
/// either copy of the player takes up what the other has reached.
/// </summary>
public static class RisingFields
{
    static IReadOnlyList<PropertyInfo> Counts => UserProfile.Counts;

    public static IReadOnlySet<string> Names { get; } =
        new[] { nameof(UserProfile.maxScore), nameof(UserProfile.maxExp) }
            .Concat(Counts.Select(count => count.Name))
            .ToFrozenSet();

    /// <summary>
    /// Raises each of the fields to the other copy's, where that is higher and could be the player's. Tells whether
    /// any rose.
    /// </summary>
    public static bool RaiseTo(UserProfile profile, UserProfile other)
    {
        var before = profile with { };
        var unsound = other.UnsoundFields().ToHashSet();
        if (!unsound.Contains(nameof(UserProfile.maxScore)) && ScoreOf(other.maxScore) > ScoreOf(profile.maxScore))
            profile.maxScore = AbbreviationUtility.ScoreBigIntToString(ScoreOf(other.maxScore));
        if (!unsound.Contains(nameof(UserProfile.maxExp)))
            profile.maxExp = Math.Max(profile.maxExp, other.maxExp);
        foreach (var count in Counts)
            count.SetValue(profile, Math.Max((int)count.GetValue(profile)!, (int)count.GetValue(other)!));
        return profile != before;
    }

    static BigInteger ScoreOf(string stored) => BigInteger.TryParse(stored, out var score) ? score : 0;
}
