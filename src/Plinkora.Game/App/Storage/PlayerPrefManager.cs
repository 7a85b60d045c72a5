using System.Text.Json;

namespace Plinkora.Game.App.Storage;

/// <summary>Keeps the profile, the feature configurations and the current milestone in the preference store.</summary>
public static class PlayerPrefManager
{
    public const string ProfileKey = "UserProfile_main";
    public const string FeaturesKey = "FeatureConfigs_main";
    public const string MilestoneKey = "CurrentMilestone_main";

    /// <summary>The packaged defaults: <c>featureConfigs</c> is the text of a JSON list.</summary>
    sealed record DefaultConfigsData(string featureConfigs);

    static RecordWriter Writer => RecordWriter.instance;

    public static bool isNewUser() => Prefs.GetInt("installVersion") == 0;

    public static bool isUserPlayerPrefsExists() => Writer.Read(ProfileKey) != "";

    public static UserProfile? GetUserProfile() => Load<UserProfile>(ProfileKey, "UserProfile");

    public static bool SaveUserProfile(UserProfile? profile, bool immediate)
    {
        showLogs("Saving UserProfile");
        if (profile is null)
        {
            showLogs("Attempted to save null UserProfile");
            return false;
        }

        if (immediate)
            Writer.WriteNow(ProfileKey, profile);
        else
            Writer.WriteLater(ProfileKey, profile with { });
        return true;
    }

    /// <summary>The stored list, or the packaged defaults until one has been stored. A broken list reads as empty.</summary>
    public static List<FeaturesConfig> GetFeatureConfigs() =>
        Writer.Read(FeaturesKey) == ""
            ? loadDefaultConfigAndIAPs()
            : Load<List<FeaturesConfig>>(FeaturesKey, "FeatureConfigs") ?? [];

    public static void SaveFeatureConfigs(List<FeaturesConfig> configs)
    {
        showLogs("Saving FeatureConfigs");
        Writer.WriteNow(FeaturesKey, configs);
    }

    public static MilestoneDef? GetCurrentMilestone() => Load<MilestoneDef>(MilestoneKey, "CurrentMilestone");

    /// <summary>Stores the milestone; none deletes the stored one.</summary>
    public static void SaveCurrentMilestone(MilestoneDef? milestone)
    {
        showLogs($"Saving CurrentMilestone: {milestone?.blockExp}");
        if (milestone is not null)
        {
            Writer.WriteNow(MilestoneKey, milestone);
            return;
        }
        Prefs.DeleteKey(MilestoneKey);
        Prefs.Save();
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

    static void showLogs(string log) => Log.General($"PlayerPrefManager: {log}");
}
