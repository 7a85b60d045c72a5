namespace Plinkora.Game.App.Storage;

/// <summary>What this game's preference file holds, so that a file which it cannot have written is set aside.</summary>
public static class StoreShape
{
    public static readonly PreferenceShape OfPreferences = new()
    {
        Texts = [.. StoredRecords.All.Select(record => record.Key), DefaultPreferences.InstallDateKey],
        Numbers = [DefaultPreferences.InstallVersionKey],
        // Even the sign-out wipe writes both back.
        WrittenByEveryLaunch = [DefaultPreferences.InstallDateKey, DefaultPreferences.InstallVersionKey],
        // Only the wipe takes the profile away, and it takes the previous file with it. An earlier version's player
        // has none until the import.
        KeptOnceWritten = [PlayerPrefManager.ProfileKey],
    };
}
