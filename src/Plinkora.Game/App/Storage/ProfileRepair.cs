using System.Text.Json;

namespace Plinkora.Game.App.Storage;

/// <summary>
/// Mends a stored profile field by field, so that no more is lost than the damage took. A field that stands for
/// nothing else comes back alone. The balance, the level, the score with its board and the counts of what was paid,
/// watched and used tie to the other records; one of them comes back with the whole moment of the previous file.
/// </summary>
static class ProfileRepair
{
    public static readonly HashSet<string> Tied =
    [
        nameof(UserProfile.stars),
        nameof(UserProfile.exp),
        nameof(UserProfile.maxExp),
        nameof(UserProfile.score),
        nameof(UserProfile.maxScore),
        nameof(UserProfile.totScore),
        nameof(UserProfile.savedGame),
        nameof(UserProfile.blocks),
        nameof(UserProfile.rv),
        nameof(UserProfile.drCount),
        nameof(UserProfile.lastDRAvailedID),
        nameof(UserProfile.lastDRAvailedDT),
        nameof(UserProfile.hammer),
        nameof(UserProfile.swap),
        nameof(UserProfile.undo),
        nameof(UserProfile.du),
        nameof(UserProfile.bomb),
        nameof(UserProfile.plinx),
        nameof(UserProfile.missile),
    ];

    static readonly HashSet<string> Names = [.. UserProfile.Fields.Select(field => field.Name)];

    /// <summary>What can be read of a damaged profile.</summary>
    /// <param name="Kept">Its sound fields.</param>
    /// <param name="Lost">The fields that it holds damaged or has lost; every one when none can be read.</param>
    public sealed record Found(Dictionary<string, JsonElement> Kept, HashSet<string> Lost)
    {
        public string UserId =>
            Kept.GetValueOrDefault(nameof(UserProfile.userId)) is { ValueKind: JsonValueKind.String } id
                ? id.GetString()!
                : "";

        public bool HasLostTiedField => Lost.Overlaps(Tied);

        public bool HasLostOnlyTheBoard => Lost.Intersect(Tied).SequenceEqual([nameof(UserProfile.savedGame)]);

        /// <summary>Whether this copy is of the same player; any copy may be, when the damage took the id.</summary>
        public bool IsOf(UserProfile? copy) => copy is not null && (UserId == "" || copy.userId == UserId);
    }

    public static Found Read(string damaged)
    {
        if (Json.Members(damaged, out var whole) is not { } members)
            return new([], [.. Names]);
        var kept = members
            .Where(member => Names.Contains(member.Key) && IsSoundAlone(member))
            .ToDictionary(member => member.Key, member => member.Value);
        // After a cut, every field that is not before it is lost; a whole record has lost a tied field that it lacks,
        // since every version wrote those.
        HashSet<string> lost = whole
            ? [.. members.Keys.Where(Names.Contains).Except(kept.Keys), .. Tied.Except(members.Keys)]
            : [.. Names.Except(kept.Keys)];
        var found = new Found(kept, lost);
        if (found.UserId == "")
            lost.Add(nameof(UserProfile.userId));
        return found;
    }

    /// <summary>
    /// The previous file's profile, with the sound fields of the damaged one that stand alone over it.
    /// </summary>
    public static UserProfile OnTheMomentOf(UserProfile previous, Found found) =>
        Laid(previous, found.Kept.Where(member => !Tied.Contains(member.Key)));

    /// <summary>
    /// The damaged profile mended alone, and what to tell the player; a new player when nothing is left of this one.
    /// The copy last sent to the cloud may be as old as the install, so the fields that are left of the damaged
    /// profile, which are the newest, are laid over it, and over the previous file's; but a board goes only with its
    /// own score, never with one paid since.
    /// </summary>
    /// <param name="previous">The previous file's profile, when it is sound.</param>
    /// <param name="sent">The copy last sent to the cloud, when it is sound.</param>
    public static (UserProfile Profile, Action Report) Alone(
        Found found,
        UserProfile? previous,
        UserProfile? sent,
        StorageWarnings warnings
    )
    {
        // A copy of another player, from before a sign-in, holds nothing of this one.
        previous = found.IsOf(previous) ? previous : null;
        sent = found.IsOf(sent) ? sent : null;
        var kept = new Dictionary<string, JsonElement>(found.Kept);
        Action report = warnings.ReportPartialDamage;

        if (found.Lost.Contains(nameof(UserProfile.savedGame)) && found.HasLostOnlyTheBoard)
            report = warnings.ReportLostBoard;
        // The board of the same game at the same score is the board of this moment.
        if (
            found.Lost.Contains(nameof(UserProfile.savedGame))
            && !found.Lost.Contains(nameof(UserProfile.score))
            && previous is not null
            && kept.GetValueOrDefault(nameof(UserProfile.score)) is { ValueKind: JsonValueKind.String } score
            && score.ValueEquals(previous.score)
        )
        {
            kept[nameof(UserProfile.savedGame)] = JsonSerializer.SerializeToElement(previous.savedGame);
            if (found.HasLostOnlyTheBoard)
                report = warnings.ReportBoardRestoredFromPrevious;
        }

        var underneath = new UserProfile();
        underneath.populateDefaultValues();
        // With nothing left of the player, a new one keeps the rest of the store, which is no earlier version's.
        if (kept.Count == 0 && previous is null && sent is null)
            return (underneath, warnings.ReportDamage);
        if (kept.Count == 0 && previous is null)
            report = warnings.ReportRestoredFromCloud;

        // Without its board, a score from the cloud would be scored again; without its score, a board is lost.
        if (sent is not null)
            underneath = Laid(underneath, MembersOf(sent with { savedGame = "", score = "" }));
        if (previous is not null)
            underneath = Laid(underneath, MembersOf(previous));
        var mended = Laid(underneath, kept);
        // Fields that are sound each may still grow too long together; the longest of them give way first.
        var most = StoredRecords.Profile.MostChars;
        if (Json.Write(mended) is var whole && whole.Length > most)
            mended = Json.Salvage(whole, most, underneath) ?? underneath;
        // The best is at least what the game on the board has scored, and the highest level at least the level.
        mended.maxScore = Max(mended.maxScore, mended.score);
        mended.maxExp = Math.Max(mended.maxExp, mended.exp);
        return (mended, report);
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
