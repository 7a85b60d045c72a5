namespace Plinkora.Game.App.Storage;

/// <summary>Keeps the profile, the feature configurations and the current milestone in the preference store.</summary>
public static class PlayerPrefManager
{
    public const string ProfileKey = "UserProfile_main";
    public const string FeaturesKey = "FeatureConfigs_main";
    public const string MilestoneKey = "CurrentMilestone_main";

    /// <summary>Where a damaged profile is kept as it was found, so that its repair throws none of it away.</summary>
    public const string UnreadableProfileKey = "UserProfile_unreadable";

    /// <summary>The packaged defaults: <c>featureConfigs</c> is the text of a JSON list.</summary>
    sealed record DefaultConfigsData(string featureConfigs);

    /// <summary>A list holds one entry a feature, with room for features that this version does not know.</summary>
    public const int MostFeatures = 500;

    static RecordRule<List<FeaturesConfig>> Features => StoredRecords.Features;
    static RecordRule<MilestoneDef> Milestone => StoredRecords.Milestone;

    static RecordWriter Writer => RecordWriter.instance;

    public static bool isNewUser() => Prefs.GetInt(DefaultPreferences.InstallVersionKey) == 0;

    public static bool isUserPlayerPrefsExists() => Writer.Read(ProfileKey) != "";

    /// <summary>
    /// The stored profile, which the store's repair has made sound as it was opened. One stored since that play cannot
    /// make, such as a cloud copy from a sign-in, is read as it stands and brought into range by its own repair.
    /// </summary>
    public static UserProfile? GetUserProfile()
    {
        showLogs("Getting UserProfile");
        return Json.TryRead<UserProfile>(Writer.Read(ProfileKey));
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

    /// <summary>The stored list, or the packaged defaults until one has been stored.</summary>
    public static List<FeaturesConfig> GetFeatureConfigs()
    {
        showLogs("Getting FeatureConfigs");
        if (Features.Read(Writer.Read(FeaturesKey)) is { } list)
            return list;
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

    public static MilestoneDef? GetCurrentMilestone()
    {
        showLogs("Getting CurrentMilestone");
        return Milestone.Read(Writer.Read(MilestoneKey));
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
