namespace Plinkora.Game.Meta.Quests;

/// <summary>One day's set of quests, and how play moves them on.</summary>
public sealed class DailyQuest
{
    /// <summary>A set holds a quest of each type at most, the retired types included.</summary>
    public const int MostQuests = 8;

    public List<DailyQuestData> DailyQuestDataList { get; set; } = [];

    /// <summary>
    /// Whether play could have stored the set: every set has the quest for doing them all. An earlier version left
    /// gaps, which are no harm.
    /// </summary>
    public bool IsSound()
    {
        var quests = DailyQuestDataList.OfType<DailyQuestData>().ToList();
        return quests.Count <= MostQuests
            && quests.Exists(quest => quest.type == DailyQuestTypes.All)
            && quests.All(quest => quest.IsSound())
            && quests.DistinctBy(quest => quest.type).Count() == quests.Count;
    }

    public DailyQuestData? Find(int type) => DailyQuestDataList.Find(quest => quest.type == type);

    /// <summary>Counts toward a quest that is under way; false when there is none of that type.</summary>
    /// <param name="count">How many more; for the block quest, the exponent just reached.</param>
    public bool Report(int type, int count)
    {
        if (Find(type) is not { status: DailyQuestStatus.InProgress } quest || Find(DailyQuestTypes.All) is not { } all)
            return false;
        quest.progress = type == DailyQuestTypes.Block ? count : quest.progress + count;
        if (quest.progress >= quest.target)
        {
            quest.Complete();
            all.progress++;
        }
        return true;
    }

    /// <summary>Whether no other quest is under way any more, which completes the one for doing them all.</summary>
    public bool SettleAll()
    {
        if (
            DailyQuestDataList.Exists(quest =>
                quest is { type: not DailyQuestTypes.All, status: DailyQuestStatus.InProgress }
            )
        )
            return false;
        if (Find(DailyQuestTypes.All) is { status: DailyQuestStatus.InProgress } all)
            all.Complete();
        return true;
    }

    /// <summary>Disables the quests of retired types.</summary>
    public void changeOldDailyQuestType()
    {
        foreach (var quest in DailyQuestDataList)
        {
            if (quest.type is DailyQuestTypes.Hammer or DailyQuestTypes.Swap or DailyQuestTypes.Undo)
                quest.status = DailyQuestStatus.Disable;
        }
    }

    /// <summary>This set, with each of its quests replaced by the sound quest of that type in a damaged one.</summary>
    public DailyQuest Keeping(DailyQuest? damaged) =>
        new()
        {
            DailyQuestDataList =
            [
                .. DailyQuestDataList.Select(quest =>
                    damaged?.DailyQuestDataList.Find(other => other?.type == quest.type) is { } kept && kept.IsSound()
                        ? kept
                        : quest
                ),
            ],
        };

    public DailyQuest Copy() => new() { DailyQuestDataList = [.. DailyQuestDataList.Select(quest => quest with { })] };
}
