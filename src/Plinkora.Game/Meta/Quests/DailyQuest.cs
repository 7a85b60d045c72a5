namespace Plinkora.Game.Meta.Quests;

/// <summary>One day's set of quests, and how play moves them on.</summary>
public sealed class DailyQuest
{
    public List<DailyQuestData> DailyQuestDataList { get; set; } = [];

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

    public DailyQuest Copy() => new() { DailyQuestDataList = [.. DailyQuestDataList.Select(quest => quest with { })] };
}
