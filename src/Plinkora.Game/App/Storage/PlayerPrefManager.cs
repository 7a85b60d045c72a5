namespace Plinkora.Game.App.Storage;

/// <summary>Keeps the profile, the feature configurations and the current milestone in the preference store.</summary>
public static class PlayerPrefManager
{
    public const string ProfileKey = "UserProfile_main";
    public const string FeaturesKey = "FeatureConfigs_main";
    public const string MilestoneKey = "CurrentMilestone_main";

    /// <summary>Where a damaged profile is kept as it was found, so that a repair throws none of it away.</summary>
    public const string UnreadableProfileKey = "UserProfile_unreadable";

    /// <summary>The packaged defaults: <c>featureConfigs</c> is the text of a JSON list.</summary>
    sealed record DefaultConfigsData(string featureConfigs);

    /// <summary>A list holds one entry a feature, with room for features that this version does not know.</summary>
    public const int MostFeatures = 500;

    static RecordRule<UserProfile> Profile => StoredRecords.Profile;
    static RecordRule<List<FeaturesConfig>> Features => StoredRecords.Features;
    static RecordRule<MilestoneDef> Milestone => StoredRecords.Milestone;

    static RecordWriter Writer => RecordWriter.instance;

    public static bool isNewUser() => Prefs.GetInt(DefaultPreferences.InstallVersionKey) == 0;

    public static bool isUserPlayerPrefsExists() => Writer.Read(ProfileKey) != "";

    /// <summary>
    /// The stored profile. A damaged one is copied aside and mended field by field; one with no field left to read
    /// gives way to the copy in the previous file, else to the one last sent to the cloud.
    /// </summary>
    public static UserProfile? GetUserProfile()
    {
        showLogs("Getting UserProfile");
        var stored = Writer.Read(ProfileKey);
        if (stored == "")
            return null;
        if (Profile.Read(stored) is { } profile)
            return profile;

        showLogs("Failed to load UserProfile: it is not one that play makes");
        var (restored, report) = Restored(stored, StorageWarnings.instance);
        // After the mend, which may take the whole store back to the previous file.
        Prefs.SetString(UnreadableProfileKey, stored[..Math.Min(stored.Length, Profile.MostChars)]);
        report();
        // The copy that the player carries on from replaces the damaged one at once, before a save can rotate the
        // previous file away.
        if (restored is not null)
            Writer.WriteNow(ProfileKey, restored);
        return restored;
    }

    /// <summary>
    /// The copy that loses least: the damaged one mended field by field, else the previous file's, which is one save
    /// old. The copy last sent to the cloud may be as old as the install, so the fields that are left of the damaged
    /// profile, which are the newest, are laid over it; but a board goes only with its own score, never with one paid
    /// since.
    /// </summary>
    static (UserProfile?, Action Report) Restored(string damaged, StorageWarnings warnings)
    {
        var previous = Profile.Previous();
        var sent =
            Profile.Read(Prefs.GetString(ProfileSync.BaseKey))
            ?? Profile.Read(Prefs.GetPreviousString(ProfileSync.BaseKey));
        if (ProfileRepair.Mended(damaged, previous, sent, warnings) is var (repaired, report) && repaired.IsSound())
            return (repaired, report);
        if (previous is not null)
            return (previous, warnings.ReportRestoredFromPrevious);
        if (sent is not null)
        {
            var mended = Json.Salvage(damaged, Profile.MostChars, sent with { savedGame = "", score = "" });
            return mended is not null && Profile.IsSound(mended)
                ? (mended, warnings.ReportPartialDamage)
                : (sent, warnings.ReportRestoredFromCloud);
        }
        // A profile far beyond play in size has grown in a field or two, and the player is still in the rest.
        var salvaged = Profile.ReadDamaged(damaged) ?? Json.Salvage<UserProfile>(damaged, Profile.MostChars);
        return (salvaged, salvaged is null ? warnings.ReportDamage : warnings.ReportPartialDamage);
    }

    public static bool SaveUserProfile(UserProfile? profile, bool immediate)
    {
        showLogs("Saving UserProfile");
        return Save(profile, "UserProfile", Write);

        void Write(UserProfile record)
        {
            if (immediate)
                Writer.WriteNow(ProfileKey, record);
            else
                Writer.WriteLater(
                    ProfileKey,
                    record with
                    { },
                    () => showLogs("UserProfile saved (async, main thread).")
                );
        }
    }

    /// <summary>
    /// The stored list, or the packaged defaults until one has been stored. A damaged list gives way to the previous
    /// file's, else to the defaults.
    /// </summary>
    public static List<FeaturesConfig> GetFeatureConfigs()
    {
        showLogs("Getting FeatureConfigs");
        var stored = Writer.Read(FeaturesKey);
        if (Features.Read(stored) is { } list)
            return list;
        if (stored != "")
        {
            showLogs("Failed to load FeatureConfigs: the stored list is damaged");
            if (Features.Previous() is { } previous)
            {
                Writer.WriteNow(FeaturesKey, previous);
                return previous;
            }
            Prefs.DeleteKey(FeaturesKey);
            Prefs.Save();
        }
        showLogs("No stored FeatureConfigs found; loading the defaults");
        return loadDefaultConfigAndIAPs();
    }

    public static bool SaveFeatureConfigs(List<FeaturesConfig>? configs)
    {
        showLogs("Saving FeatureConfigs");
        if (configs?.Count > MostFeatures)
        {
            showLogs($"Refused {configs.Count} FeatureConfigs: no list holds that many features");
            return false;
        }
        return Save(configs, "FeatureConfigs", list => Writer.WriteNow(FeaturesKey, list));
    }

    /// <summary>The stored milestone. A damaged one gives way to the previous file's, else to none.</summary>
    public static MilestoneDef? GetCurrentMilestone()
    {
        showLogs("Getting CurrentMilestone");
        var stored = Writer.Read(MilestoneKey);
        if (stored == "")
            return null;
        if (Milestone.Read(stored) is { } milestone)
            return milestone;

        showLogs("Failed to load CurrentMilestone: it is not one that play makes");
        // Without one, the next new block is offered afresh: better a reward offered again than one taken away.
        var restored = Milestone.Previous();
        SaveCurrentMilestone(restored);
        return restored;
    }

    /// <summary>Stores the milestone; none deletes the stored one.</summary>
    public static bool SaveCurrentMilestone(MilestoneDef? milestone)
    {
        showLogs($"Saving CurrentMilestone: {milestone?.blockExp}");
        if (milestone is not null)
            return Save(milestone, "CurrentMilestone", record => Writer.WriteNow(MilestoneKey, record));
        Prefs.DeleteKey(MilestoneKey);
        Prefs.Save();
        return true;
    }

    /// <summary>The feature configurations that the game is shipped with.</summary>
    public static List<FeaturesConfig> loadDefaultConfigAndIAPs()
    {
        var defaults = Json.Read<DefaultConfigsData>(GameAssets.Text("DefaultConfigsAndIAPs.json"));
        return Json.Read<List<FeaturesConfig>>(defaults?.featureConfigs) ?? [];
    }

    static bool Save<T>(T? record, string name, Action<T> write)
        where T : class
    {
        if (record is null)
        {
            showLogs($"Attempted to save null {name}");
            return false;
        }
        try
        {
            write(record);
            return true;
        }
        catch (Exception error)
        {
            showLogs($"Failed to save {name}: {error.Message}");
            return false;
        }
    }

    static void showLogs(string log) => Log.General($"PlayerPrefManager: {log}");
}
