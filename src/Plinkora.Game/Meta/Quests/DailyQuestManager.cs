using System.Text.Json;

namespace Plinkora.Game.Meta.Quests;

/// <summary>Keeps today's quests: rolls them each day, counts play toward them and stores them.</summary>
public sealed class DailyQuestManager
{
    public const string dailyQuestDtKey = "dailyQuestDt";
    public const string dailyQuestDataKey = "dailyQuestDataKey";

    static RecordRule<DailyQuest> QuestSet => StoredRecords.Quests;

    /// <summary>Today's set; none before the first <see cref="init"/>.</summary>
    DailyQuest? dailyQuest;

    public static DailyQuestManager instance => Run.Current.Shared<DailyQuestManager>();

    /// <summary>Rolls a new set on a new day, and otherwise takes up the stored one.</summary>
    public void init(int maxBlockExp)
    {
        if (Prefs.GetDate(dailyQuestDtKey)?.Date >= Clock.Now.Date)
            loadDailyQuestData(maxBlockExp);
        else
            setNewDailyQuest(maxBlockExp);
    }

    public void setNewDailyQuest(int maxBlock)
    {
        dailyQuest = QuestTable.Roll(Clock.Now.DayOfWeek, maxBlock, AppManager.instance.isNewEconmy());
        // The day and its set are stored together, or a crash could pass yesterday's quests off as today's.
        Prefs.SetDate(dailyQuestDtKey, Clock.Now.Date);
        saveDailyQuestData(dailyQuest.DailyQuestDataList);
    }

    /// <summary>Takes up the stored set.</summary>
    public void loadDailyQuestData(int maxBlock)
    {
        var stored = RecordWriter.instance.Read(dailyQuestDataKey);
        if (QuestSet.Read(stored) is not { } set)
        {
            setNewDailyQuest(maxBlock);
            return;
        }
        set.DailyQuestDataList.RemoveAll(quest => quest is null);
        set.changeOldDailyQuestType();
        dailyQuest = set;
    }

    /// <summary>
    /// Today's set with its quests already collected, and with whatever quests of the damaged one are sound: nothing
    /// tells a lost quest from one that has paid already, and paying twice is worse than not at all.
    /// </summary>
    public static DailyQuest RebuiltFrom(string damaged)
    {
        var player = StoredRecords.Profile.Read(Prefs.GetString(PlayerPrefManager.ProfileKey)) ?? new();
        var rolled = QuestTable.Roll(Clock.Now.DayOfWeek, MaxBlockOf(player), new PriceList(player, Globals).IsNew);
        foreach (var quest in rolled.DailyQuestDataList.Where(quest => quest.status != DailyQuestStatus.Disable))
            quest.Collect();
        return rolled.Keeping(QuestSet.ReadDamaged(damaged));
    }

    /// <inheritdoc cref="DailyQuest.Report" path="/param"/>
    public void updateDailyQuestData(int type, int count)
    {
        // Every scene reads the set from the store again, so progress that was only in memory would be lost.
        if (dailyQuest?.Report(type, count) == true)
            saveDailyQuestData();
    }

    /// <summary>A copy of today's set as it stands, which rolls and settles nothing; none before the first <see cref="init"/>.</summary>
    public DailyQuest? Today => dailyQuest?.Copy();

    public List<DailyQuestData> getToadayQuest()
    {
        if (dailyQuest is null)
            init(getMaxBlockValue());
        isAllDailyQuestCompleted();
        return dailyQuest?.DailyQuestDataList ?? [];
    }

    /// <summary>A true answer also completes the quest for doing them all.</summary>
    public bool isAllDailyQuestCompleted() => dailyQuest?.SettleAll() == true;

    /// <summary>A reward is waiting.</summary>
    public bool isAnyDailyQuestCompleted() =>
        dailyQuest?.DailyQuestDataList.Exists(quest => quest.status == DailyQuestStatus.Completed) == true;

    /// <summary>Where in today's set the first quest of a type stands; -1 when it has none.</summary>
    public int getIndex(int type) => dailyQuest?.DailyQuestDataList.FindIndex(quest => quest.type == type) ?? -1;

    public int getTargetBlockExp() => dailyQuest?.Find(DailyQuestTypes.Block)?.target ?? 0;

    /// <summary>The highest exponent of the saved game.</summary>
    public static int getMaxBlockValue() => MaxBlockOf(Globals.userProfile);

    static int MaxBlockOf(UserProfile player)
    {
        try
        {
            return player.savedGame is { Length: > 0 } saved ? SavedGame.Parse(saved).maxBlockExp : Exponents.Lowest;
        }
        catch (JsonException error)
        {
            Log.Console($"{error}");
            InfoDialog.ShowToDeveloper("DailyQuest Load Game Exception", error);
            return Exponents.Lowest;
        }
    }

    /// <summary>Aims the block quest anew, for a game that starts from another block. A quest that is done stays done.</summary>
    public void resetMaxBlock(int maxBlock)
    {
        if (dailyQuest?.Find(DailyQuestTypes.Block) is not { status: DailyQuestStatus.InProgress } quest)
            return;
        quest.target = Math.Min(QuestTable.BlockTarget(maxBlock, QuestTable.UsualBlockOffset), Exponents.Infinity);
        quest.progress = 0;
        saveDailyQuestData();
    }

    /// <summary>Stores today's set in the background.</summary>
    public void saveDailyQuestData()
    {
        if (dailyQuest is not null)
            RecordWriter.instance.WriteLater(dailyQuestDataKey, dailyQuest.Copy());
    }

    /// <summary>Makes the list today's, and stores it at once.</summary>
    public void saveDailyQuestData(List<DailyQuestData> dqList)
    {
        dailyQuest = new() { DailyQuestDataList = dqList };
        RecordWriter.instance.WriteNow(dailyQuestDataKey, dailyQuest);
    }

    /// <summary>Lists the weekday numbers of the coming week on the developer's console.</summary>
    public static void test()
    {
        for (var day = 0; day < 7; day++)
            Log.Console($"{Clock.Now.AddDays(day).DayOfWeek:D}");
    }

    /// <summary>The player has changed, so the next <see cref="init"/> rolls a new set.</summary>
    public void onFBEvent() => Prefs.DeleteKey(dailyQuestDtKey);
}
