using System.Text.Json;

namespace Plinkora.Game.App.Storage;

/// <summary>Keeps the profile, the feature configurations and the current milestone in the preference store.</summary>
public static class PlayerPrefManager
{
    public const string ProfileKey = "UserProfile_main";
    public const string FeaturesKey = "FeatureConfigs_main";
    public const string MilestoneKey = "CurrentMilestone_main";
    public const string UnreadableProfileKey = "UserProfile_unreadable";

    /// <summary>The packaged defaults: <c>featureConfigs</c> is the text of a JSON list.</summary>
    sealed record DefaultConfigsData(string featureConfigs);

    static RecordWriter Writer => RecordWriter.instance;

    public static bool isNewUser() => Prefs.GetInt("installVersion") == 0;

    public static bool isUserPlayerPrefsExists() => Writer.Read(ProfileKey) != "";

    /// <summary>The stored profile. A damaged one is copied aside, and reads as whatever is left of it.</summary>
    public static UserProfile? GetUserProfile()
    {
        var profile = Load<UserProfile>(ProfileKey, "UserProfile");
        if (profile is not null || !isUserPlayerPrefsExists())
            return profile;

        var damaged = Writer.Read(ProfileKey);
        Prefs.SetString(UnreadableProfileKey, damaged);
        profile = Json.Salvage<UserProfile>(damaged);
        if (profile is null)
            StorageWarnings.instance.ReportDamage();
        else
            StorageWarnings.instance.ReportPartialDamage();
        return profile;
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

    /// <summary>The stored list, or the packaged defaults until one has been stored. A broken list reads as empty.</summary>
    public static List<FeaturesConfig> GetFeatureConfigs()
    {
        var stored = Load<List<FeaturesConfig>>(FeaturesKey, "FeatureConfigs");
        if (Writer.Read(FeaturesKey) != "")
            return stored ?? [];
        showLogs("No stored FeatureConfigs found; loading the defaults");
        return loadDefaultConfigAndIAPs();
    }

    public static bool SaveFeatureConfigs(List<FeaturesConfig>? configs)
    {
        showLogs("Saving FeatureConfigs");
        return Save(configs, "FeatureConfigs", list => Writer.WriteNow(FeaturesKey, list));
    }

    public static MilestoneDef? GetCurrentMilestone() => Load<MilestoneDef>(MilestoneKey, "CurrentMilestone");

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

    public static MilestoneDef getMilestone(int exp) => Milestones.Of(exp);

    /// <summary>The feature configurations that the game is shipped with.</summary>
    public static List<FeaturesConfig> loadDefaultConfigAndIAPs()
    {
        var defaults = Json.Read<DefaultConfigsData>(GameAssets.Text("DefaultConfigsAndIAPs.json"));
        return Json.Read<List<FeaturesConfig>>(defaults?.featureConfigs) ?? [];
    }

    static T? Load<T>(string key, string name)
    {
        showLogs($"Getting {name}");
        try
        {
            return Json.Read<T>(Writer.Read(key));
        }
        catch (JsonException error)
        {
            showLogs($"Failed to load {name}: {error.Message}");
            return default;
        }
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
