using System.Globalization;

namespace Plinkora.Tools.Soak;

/// <summary>Where the day's quests and the daily rewards stand, in the words of their pages.</summary>
static class Standing
{
    /// <summary>Each quest's progress and status, in the page's order.</summary>
    public static string Quests(IEnumerable<DailyQuestData> quests) =>
        string.Join(", ", quests.Select(quest => $"{Kind(quest.type)} {quest.progress}/{quest.target} {State(quest)}"));

    /// <summary>The next launch takes up the stored quests, rather than rolling the day's.</summary>
    public static bool IsQuestDayKept(Preferences prefs, DateTime now) =>
        prefs.GetDate(DailyQuestManager.dailyQuestDtKey)?.Date >= now.Date;

    /// <summary>
    /// The day of the daily reward and when it was last claimed, when the free reward is due again, and the step of
    /// the videos' ladder with the moment that the ladder starts again, all as stored.
    /// </summary>
    public static string Rewards(Preferences prefs)
    {
        return $"day {prefs.GetInt(DailyRewardManager.DayKey)} claimed {When(UIGlobals.lastDailyRewardGotDTKey)}, "
            + $"the free one due {When(RewardSchedule.FreeKey)}, "
            + $"video step {prefs.GetInt(RewardSchedule.StepKey)} until {When(UIGlobals.lastDailyRewardGotDTKey_rv)}";

        string When(string key) =>
            prefs.GetDate(key) is { } date ? date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            : prefs.HasKey(key) ? $"'{prefs.GetString(key)}'"
            : "never";
    }

    static string Kind(int type) =>
        type switch
        {
            DailyQuestTypes.All => "all",
            DailyQuestTypes.Merge => "merges",
            DailyQuestTypes.Block => "block",
            DailyQuestTypes.Video => "videos",
            DailyQuestTypes.powerup => "power-ups",
            _ => $"type {type}",
        };

    static string State(DailyQuestData quest) =>
        quest.status switch
        {
            DailyQuestStatus.InProgress => "under way",
            DailyQuestStatus.Completed => "to claim",
            DailyQuestStatus.Collected => "collected",
            DailyQuestStatus.Disable => "off",
            _ => $"status {quest.status}",
        };
}
