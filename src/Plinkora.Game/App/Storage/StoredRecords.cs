using System.Reflection;

namespace Plinkora.Game.App.Storage;

/// <summary>
/// Every record that the preference file holds as JSON text, each declared once: its key, and what play can make of
/// it. The file's shape is made from these declarations, so a record added here is checked as the others are.
/// </summary>
public static class StoredRecords
{
    // A profile is a few dozen short fields and a saved board.
    public static readonly RecordRule<UserProfile> Profile = new(
        PlayerPrefManager.ProfileKey,
        1 << 16,
        profile => profile.IsSound()
    );

    // A list holds one entry a feature, and a feature's tags may hold lists of their own.
    public static readonly RecordRule<List<FeaturesConfig>> Features = new(
        PlayerPrefManager.FeaturesKey,
        PlayerPrefManager.MostFeatures * 4096,
        list => list.Count <= PlayerPrefManager.MostFeatures
    );

    public static readonly RecordRule<MilestoneDef> Milestone = new(
        PlayerPrefManager.MilestoneKey,
        1024,
        Milestones.IsSound
    );

    // Each entry takes some forty characters.
    public static readonly RecordRule<ThemesStatusList> Purchases = new(
        ThemesStatusList.Key,
        64 * ThemesStatusList.Length,
        list => list.IsSound
    );

    // A quest takes some hundred characters.
    public static readonly RecordRule<DailyQuest> Quests = new(
        DailyQuestManager.dailyQuestDataKey,
        256 * DailyQuest.MostQuests,
        set => set.IsSound()
    );

    /// <summary>Every record declared above.</summary>
    public static IReadOnlyList<IStoredRecord> All { get; } =
    [
        .. typeof(StoredRecords)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<IStoredRecord>(),
    ];
}
