namespace Plinkora.Game.App.Storage;

/// <summary>What the preference file holds when this game wrote it, so that a file that it cannot have written is set aside.</summary>
public static class StoreShape
{
    public static readonly PreferenceShape OfPreferences = new()
    {
        Texts =
        [
            PlayerPrefManager.ProfileKey,
            PlayerPrefManager.FeaturesKey,
            PlayerPrefManager.MilestoneKey,
            ThemesStatusList.Key,
            DefaultPreferences.InstallDateKey,
        ],
        Numbers = [DefaultPreferences.InstallVersionKey],
        // Even the sign-out wipe writes both back.
        WrittenByEveryLaunch = [DefaultPreferences.InstallDateKey, DefaultPreferences.InstallVersionKey],
    };
}
