namespace Plinkora.Game.Meta.Quests;

/// <summary>What each weekday asks of a player, and what it pays.</summary>
public static class QuestTable
{
    /// <summary>How many doublings above the player's best block the block quest lies on a working day.</summary>
    public const int UsualBlockOffset = 4;

    /// <summary>Players who have not made a 512 yet all aim for the same block.</summary>
    const int BeginnerExp = 8;
    const int BeginnerTarget = 14;

    const int NewEconomyDivisor = 10;
    const int OldEconomyDivisor = 2;

    public static int BlockTarget(int maxBlock, int offset) =>
        maxBlock <= BeginnerExp ? BeginnerTarget : maxBlock + offset;

    /// <summary>A fresh set for the weekday, fitted to the player's best block and economy.</summary>
    public static DailyQuest Roll(DayOfWeek day, int maxBlock, bool isNewEconomy)
    {
        var (merges, mergeReward, blockOffset, videos) = day switch
        {
            DayOfWeek.Sunday => (400, 125, 6, 3),
            DayOfWeek.Monday => (200, 100, UsualBlockOffset, 2),
            DayOfWeek.Wednesday => (200, 100, UsualBlockOffset, 1),
            DayOfWeek.Saturday => (300, 150, 6, 3),
            _ => (200, 100, UsualBlockOffset, 3),
        };
        var block = Quest(DailyQuestTypes.Block, "Create the block", BlockTarget(maxBlock, blockOffset), 100);
        if (block.target > Exponents.Infinity)
            (block.target, block.status) = (blockOffset, DailyQuestStatus.Disable);
        DailyQuestData[] others =
        [
            Quest(DailyQuestTypes.Merge, $"Merge {merges} blocks", merges, mergeReward),
            block,
            Quest(DailyQuestTypes.powerup, "Use Powerups twice", 2, 100),
            videos == 1
                ? Quest(DailyQuestTypes.Video, "Watch a video", 1, 50)
                : Quest(DailyQuestTypes.Video, $"Watch {videos} videos", videos, 100),
        ];
        var counted = others.Count(quest => quest.status != DailyQuestStatus.Disable);
        return new()
        {
            DailyQuestDataList = [Quest(DailyQuestTypes.All, "COMPLETE ALL QUESTS", counted, 150), .. others],
        };

        DailyQuestData Quest(int type, string title, int target, int reward) =>
            new()
            {
                type = type,
                title = title,
                target = target,
                reward = reward / (isNewEconomy ? NewEconomyDivisor : OldEconomyDivisor),
            };
    }
}
