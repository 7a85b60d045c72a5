using System.Globalization;
using System.Reflection;

namespace Plinkora.Game.App.Storage;

/// <summary>
/// Every record that the preference file holds as JSON text, and every plain value that ties to them or is made anew
/// when damaged, each declared once: its key, what play can make of it, and whether it belongs to one moment with the
/// others. The file's shape is made from these declarations, so a key added here is checked and mended as the others
/// are.
/// </summary>
public static class StoredRecords
{
    // A profile is a few dozen short fields and a saved board. Its balance, level, score, board and counts tie to the
    // rest; its name, settings and ids stand alone (see ProfileRepair).
    public static readonly RecordRule<UserProfile> Profile = new(
        PlayerPrefManager.ProfileKey,
        1 << 16,
        profile => profile.IsSound()
    )
    {
        Ties = true,
    };

    // A list holds one entry a feature, and a feature's tags may hold lists of their own.
    public static readonly RecordRule<List<FeaturesConfig>> Features = new(
        PlayerPrefManager.FeaturesKey,
        PlayerPrefManager.MostFeatures * 4096,
        list => list.Count <= PlayerPrefManager.MostFeatures
    );

    // Without one, the next new block is offered afresh: a reward may then be offered again, but none is paid twice.
    public static readonly RecordRule<MilestoneDef> Milestone = new(
        PlayerPrefManager.MilestoneKey,
        1024,
        Milestones.IsSound
    )
    {
        Ties = true,
    };

    // Each entry takes some forty characters.
    public static readonly RecordRule<ThemesStatusList> Purchases = new(
        ThemesStatusList.Key,
        64 * ThemesStatusList.Length,
        list => list.IsSound
    )
    {
        Ties = true,
        Rebuilt = ThemesStatusList.RebuiltFrom,
    };

    // A quest takes some hundred characters.
    public static readonly RecordRule<DailyQuest> Quests = new(
        DailyQuestManager.dailyQuestDataKey,
        256 * DailyQuest.MostQuests,
        set => set.IsSound()
    )
    {
        Ties = true,
        Rebuilt = DailyQuestManager.RebuiltFrom,
    };

    // Two short lists of figures for each new block. A number beyond any reads as infinite, and could not be saved
    // again.
    public static readonly RecordRule<GameAnalysisData> Analysis = new(
        GameAnalysisManager.StorageKey,
        1 << 16,
        data => double.IsFinite(data.gamePlayTime) && double.IsFinite(data.newBlockOpenTime)
    );

    // The profile as the cloud was last sent it.
    public static readonly RecordRule<UserProfile> SentProfile = new(
        ProfileSync.BaseKey,
        1 << 16,
        profile => profile.IsSound()
    );

    // The day of the quests: without it a new set would be rolled, and the collected quests would pay again.
    public static readonly StoredValue QuestDay = new(DailyQuestManager.dailyQuestDtKey, StoredKind.Date)
    {
        Ties = true,
        Instead = () => StoredDate.ToText(Clock.Now.Date),
    };

    public static readonly StoredValue VideosToday = new(AppManager.TodayRvCountKey, StoredKind.Number) { Ties = true };

    public static readonly StoredValue LastVideo = new(AppManager.LastVideoKey, StoredKind.Date) { Ties = true };

    // A reward whose mark is lost counts as taken.
    public static readonly StoredValue FreeRewardDue = new(RewardSchedule.FreeKey, StoredKind.Date)
    {
        Ties = true,
        Instead = () => StoredDate.ToText(Clock.Now + RewardSchedule.FreeInterval),
    };

    public static readonly StoredValue RewardStep = new(RewardSchedule.StepKey, StoredKind.Number)
    {
        Ties = true,
        Instead = () => (double)(RewardSchedule.LastStep + 1),
    };

    public static readonly StoredValue RewardLadderEnds = new(RewardSchedule.LadderEndKey, StoredKind.Date)
    {
        Ties = true,
        Instead = () => StoredDate.ToText(Clock.Now + RewardSchedule.LadderInterval),
    };

    // A lost day of the streak begins it again, which pays less rather than twice.
    public static readonly StoredValue StreakDay = new(DailyRewardManager.DayKey, StoredKind.Number) { Ties = true };

    public static readonly StoredValue StreakClaimed = new(DailyRewardManager.ClaimedKey, StoredKind.Date)
    {
        Ties = true,
        Instead = () => StoredDate.ToText(Clock.Now),
    };

    public static readonly StoredValue ShareRewarded = Once(GameShareDialog.RewardTakenKey);

    public static readonly StoredValue ShareOfferRewarded = Once(AdsPopup.RewardOnShareKey);

    public static readonly StoredValue SignInRewarded = Once(AppManager.SignInRewardKey);

    public static readonly StoredValue NotificationRewarded = Once(AppManager.NotificationRewardKey);

    public static readonly StoredValue FirstGiftInstead = Once(AppManager.FirstGiftKey);

    // The installation's first version sets the prices, and a launch that finds no install date takes itself for the
    // first; the profile keeps both.
    public static readonly StoredValue InstallVersion = new(DefaultPreferences.InstallVersionKey, StoredKind.Number)
    {
        Instead = () =>
            (double)(StoredPlayer?.installVersion is > 0 and var version ? version : Globals.AppVersionNumeric),
    };

    public static readonly StoredValue InstallDate = new(DefaultPreferences.InstallDateKey, StoredKind.Date)
    {
        Instead = () =>
            StoredDate.ToText(
                DateTime.TryParse(StoredPlayer?.installDt, CultureInfo.InvariantCulture, out var installed)
                    ? installed
                    : Clock.Now
            ),
    };

    // What is in use of what was bought: a theme or wallpaper in use is one that is owned.
    public static readonly StoredValue ThemeInUse = new(ThemeManager.ThemeKey, StoredKind.Number) { Ties = true };

    public static readonly StoredValue WallpaperInUse = new(ThemeManager.WallpaperKey, StoredKind.Number)
    {
        Ties = true,
    };

    /// <summary>Every record and value declared above.</summary>
    public static IReadOnlyList<IStoredKey> All { get; } =
    [
        .. typeof(StoredRecords)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<IStoredKey>(),
    ];

    static readonly Dictionary<string, IStoredKey> ByKey = All.ToDictionary(declared => declared.Key);

    /// <summary>What play makes of the key: its declaration here, else its kind in the file's shape.</summary>
    public static IStoredKey Of(string key) => ByKey.GetValueOrDefault(key) ?? StoreShape.KindOf(key);

    /// <summary>A mark of a reward that pays once: a lost one counts as taken.</summary>
    static StoredValue Once(string key) =>
        new(key, StoredKind.Number) { Ties = true, Instead = () => (double)Status.YES };

    static UserProfile? StoredPlayer => Profile.Read(Prefs.GetString(Profile.Key));
}
