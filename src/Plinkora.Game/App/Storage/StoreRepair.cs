namespace Plinkora.Game.App.Storage;

/// <summary>
/// Mends the preference store once, as it is opened and before anything reads it, so that the player carries on from
/// one moment of play and loses no more than the damage took. Every value is judged by its declaration. A damaged one
/// that ties to the others takes the whole store back to the previous file, when that holds a sound moment of the same
/// player, and the newer values that stand alone are laid over it. Otherwise only the damaged values are made anew,
/// from what is left of them and from the rest of the store, and every sound one is kept.
/// </summary>
/// <remarks>
/// The mended store reaches the disk with the next write, which sets the damaged file aside and keeps the previous one
/// as it is; a kill before that leaves both files as they were, and the next launch mends them the same way.
/// </remarks>
public static class StoreRepair
{
    static RecordRule<UserProfile> Profile => StoredRecords.Profile;

    public static void MendAtOpening()
    {
        var warnings = StorageWarnings.instance;
        if (Prefs.WasLost)
            warnings.ReportDamage();
        else if (Prefs.WasRestored)
            warnings.ReportRestoredFromPrevious();

        Dictionary<string, object> opened = new(
            Prefs.Keys.Select(key => KeyValuePair.Create(key, Prefs.GetValue(key)!))
        );
        List<string> damaged =
        [
            .. opened
                .Where(entry => !StoredRecords.Of(entry.Key).Holds(entry.Value))
                .Select(entry => entry.Key)
                .OrderBy(ReadingOrder),
        ];
        if (damaged.Count == 0)
            return;
        Log.General($"StoreRepair: damaged {string.Join(", ", damaged)}");
        Prefs.SetAsideAtNextWrite();

        var damagedProfile = damaged.Contains(Profile.Key) ? Damaged.TextOf(opened[Profile.Key]) : null;
        var found = damagedProfile is null ? null : ProfileRepair.Read(damagedProfile);
        var ties = damaged.Any(key => StoredRecords.Of(key).Ties && (key != Profile.Key || found!.HasLostTiedField));
        Prefs.Together(() =>
        {
            if (ties && SoundMomentBefore(opened, found) is { } previous)
                ReturnTo(previous, opened, damaged, found, warnings);
            else
                MendEach(opened, damaged, found, warnings);
            if (damagedProfile is not null)
                Prefs.SetString(
                    PlayerPrefManager.UnreadableProfileKey,
                    damagedProfile[..Math.Min(damagedProfile.Length, Profile.MostChars)]
                );
        });
    }

    /// <summary>
    /// The previous file's profile, when that file holds a sound moment of the player: every value in it that ties
    /// is sound. A file from before a sign-in that brought another player is no moment of this one.
    /// </summary>
    static UserProfile? SoundMomentBefore(Dictionary<string, object> opened, ProfileRepair.Found? found)
    {
        if (
            Prefs.Previous is not { } previous
            || Profile.Read(previous.GetValueOrDefault(Profile.Key) as string) is not { } profile
            || previous.Any(entry =>
                StoredRecords.Of(entry.Key) is { Ties: true } declared && !declared.Holds(entry.Value)
            )
        )
            return null;
        var player = found?.UserId ?? Profile.Read(opened.GetValueOrDefault(Profile.Key) as string)?.userId ?? "";
        if (player == "")
            player = StoredRecords.SentProfile.Read(opened.GetValueOrDefault(ProfileSync.BaseKey) as string)?.userId;
        return string.IsNullOrEmpty(player) || profile.userId == player ? profile : null;
    }

    /// <summary>
    /// Takes the store back to the previous file, and lays the damaged one's values that stand alone over it.
    /// </summary>
    static void ReturnTo(
        UserProfile previous,
        Dictionary<string, object> opened,
        List<string> damaged,
        ProfileRepair.Found? found,
        StorageWarnings warnings
    )
    {
        var before = Prefs.Previous!;
        Prefs.ReturnToPrevious();
        foreach (var key in opened.Keys.Union(before.Keys).Where(key => !StoredRecords.Of(key).Ties))
        {
            if (opened.TryGetValue(key, out var now) && !damaged.Contains(key))
                Prefs.SetValue(key, now);
            else if (!opened.ContainsKey(key) || !IsSoundIn(before, key))
                Prefs.DeleteKey(key);
        }

        found ??= opened.GetValueOrDefault(Profile.Key) is string profile ? ProfileRepair.Read(profile) : null;
        if (found is not null)
            Prefs.SetString(Profile.Key, Json.Write(ProfileRepair.OnTheMomentOf(previous, found)));
        if (damaged.All(key => key == Profile.Key) && found?.HasLostOnlyTheBoard == true)
            warnings.ReportBoardRestoredFromPrevious();
        else
            warnings.ReportRestoredFromPrevious();
    }

    /// <summary>Makes each damaged value anew alone: the profile first, since the others are made from it.</summary>
    static void MendEach(
        Dictionary<string, object> opened,
        List<string> damaged,
        ProfileRepair.Found? found,
        StorageWarnings warnings
    )
    {
        var before = Prefs.Previous ?? new Dictionary<string, object>();
        Action report = warnings.ReportRebuilt;
        foreach (var key in damaged)
        {
            var declared = StoredRecords.Of(key);
            if (key == Profile.Key)
                report = MendProfile(found!, before, warnings);
            else if (!declared.Ties && IsSoundIn(before, key))
                Prefs.SetValue(key, before[key]);
            else if (declared.Rebuilt(opened[key]) is { } rebuilt)
                Prefs.SetValue(key, rebuilt);
            else
                Prefs.DeleteKey(key);
        }
        report();
    }

    static Action MendProfile(
        ProfileRepair.Found found,
        IReadOnlyDictionary<string, object> before,
        StorageWarnings warnings
    )
    {
        var previous = Profile.Read(before.GetValueOrDefault(Profile.Key) as string);
        var sent =
            StoredRecords.SentProfile.Read(Prefs.GetString(ProfileSync.BaseKey))
            ?? StoredRecords.SentProfile.Read(before.GetValueOrDefault(ProfileSync.BaseKey) as string);
        var (mended, report) = ProfileRepair.Alone(found, previous, sent, warnings);
        Prefs.SetString(Profile.Key, Json.Write(mended));
        return report;
    }

    static bool IsSoundIn(IReadOnlyDictionary<string, object> values, string key) =>
        values.TryGetValue(key, out var value) && StoredRecords.Of(key).Holds(value);

    /// <summary>The profile first, then the plain values, then the records that are made from them.</summary>
    static int ReadingOrder(string key) =>
        key == Profile.Key ? 0
        : StoredRecords.Of(key) is StoredValue ? 1
        : 2;
}
