using System.Text.Json;

namespace Plinkora.Game.App.Storage;

/// <summary>
/// Mends a stored profile field by field, so that no more is lost than the damage took. A field that stands for
/// nothing else comes back alone. The balance, the level and the score with its board are tied to the other records,
/// to what was bought and paid; one of them comes back only with the whole moment that the previous file holds.
/// </summary>
static class ProfileRepair
{
    static readonly HashSet<string> Tied =
    [
        nameof(UserProfile.stars),
        nameof(UserProfile.exp),
        nameof(UserProfile.score),
        nameof(UserProfile.savedGame),
    ];

    static readonly HashSet<string> Names = [.. UserProfile.Fields.Select(field => field.Name)];

    /// <summary>
    /// The mended profile and what to tell the player; none when no field of the text can be read. May take the whole
    /// store back to the previous file.
    /// </summary>
    /// <param name="previous">The previous file's profile, when it is sound.</param>
    /// <param name="sent">The copy last sent to the cloud, when it is sound.</param>
    public static (UserProfile Profile, Action Report)? Mended(
        string damaged,
        UserProfile? previous,
        UserProfile? sent,
        StorageWarnings warnings
    )
    {
        if (Json.Members(damaged, out var whole) is not { } members)
            return null;
        var kept = members
            .Where(member => Names.Contains(member.Key) && IsSoundAlone(member))
            .ToDictionary(member => member.Key, member => member.Value);
        var found = Json.Read<UserProfile>(Json.Write(kept))!;
        // After a cut, every field that is not before it is lost; a whole record without an id has lost it.
        HashSet<string> lost = [.. (whole ? members.Keys.Where(Names.Contains) : Names).Except(kept.Keys)];
        if (found.userId == "")
            lost.Add(nameof(UserProfile.userId));
        if (lost.Count == 0)
            return null;

        // A copy of another player, from before a sign-in, holds nothing of this one.
        bool IsThisPlayer(UserProfile? copy) => copy is not null && (found.userId == "" || copy.userId == found.userId);
        previous = IsThisPlayer(previous) ? previous : null;
        sent = IsThisPlayer(sent) ? sent : null;

        // The board of the same game at the same score is the board of this moment.
        if (
            lost.Contains(nameof(UserProfile.savedGame))
            && !lost.Contains(nameof(UserProfile.score))
            && previous?.score == found.score
        )
        {
            kept[nameof(UserProfile.savedGame)] = JsonSerializer.SerializeToElement(previous.savedGame);
            lost.Remove(nameof(UserProfile.savedGame));
        }

        if (previous is not null && lost.Overlaps(Tied))
        {
            RecordWriter.instance.ReturnToPrevious();
            return (
                Laid(previous, kept.Where(member => !Tied.Contains(member.Key))),
                warnings.ReportRestoredFromPrevious
            );
        }

        var underneath = new UserProfile();
        underneath.populateDefaultValues();
        // Without its board, a score from the cloud would be scored again; without its score, a board is lost.
        if (sent is not null)
            underneath = Laid(underneath, MembersOf(sent with { savedGame = "", score = "" }));
        if (previous is not null)
            underneath = Laid(underneath, MembersOf(previous));
        var mended = Laid(underneath, kept);
        // The best is at least what the game on the board has scored, and the highest level at least the level.
        mended.maxScore = Max(mended.maxScore, mended.score);
        mended.maxExp = Math.Max(mended.maxExp, mended.exp);
        return (mended, warnings.ReportPartialDamage);
    }

    static bool IsSoundAlone(KeyValuePair<string, JsonElement> member) =>
        member.Value.GetRawText().Length <= StoredRecords.Profile.MostChars
        // Its text as it stands: writing it anew would fail on a text that no keyboard makes.
        && Json.TryReadAsWritten<UserProfile>($"{{{JsonSerializer.Serialize(member.Key)}:{member.Value.GetRawText()}}}")
            is { } alone
        && !alone.UnsoundFields().Contains(member.Key);

    static UserProfile Laid(UserProfile under, IEnumerable<KeyValuePair<string, JsonElement>> over) =>
        Json.Read<UserProfile>(
            Json.Write(
                new Dictionary<string, JsonElement>(
                    MembersOf(under).Where(member => !over.Any(top => top.Key == member.Key)).Concat(over)
                )
            )
        )!;

    static Dictionary<string, JsonElement> MembersOf(UserProfile profile) =>
        Json.Read<Dictionary<string, JsonElement>>(Json.Write(profile))!;

    static string Max(string best, string score) =>
        BigInteger.TryParse(score, out var now) && (!BigInteger.TryParse(best, out var was) || now > was)
            ? score
            : best;
}
