using System.Globalization;

namespace Plinkora.Tools.Soak;

/// <summary>Where the day's quests and the daily rewards stand, in the words of their pages.</summary>
static class Standing
{
    /// <summary>
    /// Each quest's progress and status, in the page's order. The page completes the quest for all of them once no
    /// other is under way, which is stored only with the next change.
    /// </summary>
    public static string Quests(DailyQuest set) =>
        string.Join(
            ", ",
            AsShown(set).Select(quest => $"{Kind(quest.type)} {quest.progress}/{quest.target} {State(quest)}")
        );

    /// <summary>Today's quests of a run as the page would show them; "none" before the run has taken up a set.</summary>
    public static string QuestsOf(DailyQuestManager manager) => manager.Today is { } set ? Quests(set) : "none";

    /// <summary>The quests of a copy of a set, as the page shows them.</summary>
    public static List<DailyQuestData> AsShown(DailyQuest set)
    {
        set.DailyQuestDataList.RemoveAll(quest => quest is null);
        set.SettleAll();
        return set.DailyQuestDataList;
    }

    /// <summary>The next launch takes up the stored quests, rather than rolling the day's.</summary>
    public static bool IsQuestDayKept(Preferences prefs, DateTime now) =>
        prefs.GetDate(DailyQuestManager.dailyQuestDtKey)?.Date >= now.Date;

    /// <summary>
    /// The day of the daily reward and when it was last claimed, when the free reward is due again, and the step of
    /// the videos' ladder with the moment that the ladder starts again, all as stored.
    /// </summary>
    public static string Rewards(Preferences prefs)
    {
        return $"day {prefs.GetInt(DailyRewardManager.DayKey)} claimed {When(DailyRewardManager.ClaimedKey)}, "
            + $"the free one due {When(RewardSchedule.FreeKey)}, "
            + $"video step {prefs.GetInt(RewardSchedule.StepKey)} until {When(RewardSchedule.LadderEndKey)}";

        string When(string key) =>
            prefs.GetDate(key) is { } date ? date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
            : prefs.HasKey(key) ? $"'{prefs.GetString(key)}'"
            : "never";
    }

    /// <summary>
    /// The daily rewards as the game reads them at a moment: whether the free one is due, and which video of the ladder
    /// comes next, so that a step that the game counts and never stores shows too.
    /// </summary>
    public static string RewardsAsRead(Preferences prefs, DateTime at)
    {
        var schedule = new RewardSchedule(prefs, at);
        return $"the free one {(schedule.UntilFree is null ? "due" : "taken")}, "
            + (schedule.IsFinished ? "every video taken" : $"the video of step {schedule.Step} next");
    }

    public static string Kind(int type) =>
        type switch
        {
            DailyQuestTypes.All => "all",
            DailyQuestTypes.Merge => "merges",
            DailyQuestTypes.Block => "block",
            DailyQuestTypes.Video => "videos",
            DailyQuestTypes.powerup => "power-ups",
            _ => $"type {type}",
        };

    public static string State(DailyQuestData quest) =>
        quest.status switch
        {
            DailyQuestStatus.InProgress => "under way",
            DailyQuestStatus.Completed => "to claim",
            DailyQuestStatus.Collected => "collected",
            DailyQuestStatus.Disable => "off",
            _ => $"status {quest.status}",
        };
}
