namespace Plinkora.Game.App.Storage;

/// <summary>What this game's preference file holds, so that a file which it cannot have written is set aside.</summary>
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
