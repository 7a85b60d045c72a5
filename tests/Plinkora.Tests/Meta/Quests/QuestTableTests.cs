namespace Plinkora.Tests.Meta.Quests;

public sealed class QuestTableTests
{
    // Each quest is "target:reward", in the order all, merge, block, power-ups, videos.
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 12, true, "4:15 200:10 16:10 2:10 1:5")]
    [InlineData(DayOfWeek.Monday, 8, true, "4:15 200:10 14:10 2:10 2:10")]
    [InlineData(DayOfWeek.Friday, 9, true, "4:15 200:10 13:10 2:10 3:10")]
    [InlineData(DayOfWeek.Sunday, 9, false, "4:75 400:62 15:50 2:50 3:50")]
    [InlineData(DayOfWeek.Saturday, 812, true, "4:15 300:15 818:10 2:10 3:10")]
    [InlineData(DayOfWeek.Saturday, 813, true, "3:15 300:15 off 2:10 3:10")]
    public void A_set_follows_the_weekday_the_best_block_and_the_economy(
        DayOfWeek day,
        int maxBlock,
        bool isNewEconomy,
        string expected
    )
    {
        var quests = QuestTable.Roll(day, maxBlock, isNewEconomy).DailyQuestDataList;

        Assert.Equal(
            expected.Split(' '),
            quests.Select(quest => quest.status == DailyQuestStatus.Disable ? "off" : $"{quest.target}:{quest.reward}")
        );
    }

    [Fact]
    public void Counts_add_up_while_a_block_must_be_reached_and_a_quest_completes_once()
    {
        var set = QuestTable.Roll(DayOfWeek.Wednesday, 12, isNewEconomy: true);

        Assert.Equal([0, 150, 0, 0, 0], After(DailyQuestTypes.Merge, 100, 50));
        Assert.Equal([0, 150, 15, 0, 0], After(DailyQuestTypes.Block, 14, 15));
        Assert.Equal([1, 150, 16, 0, 0], After(DailyQuestTypes.Block, 17, 18));
        Assert.Equal([2, 200, 16, 0, 0], After(DailyQuestTypes.Merge, 250, 250));
        Assert.Equal([2, 200, 16, 0, 0], After(DailyQuestTypes.Hammer, 1));
        Assert.False(set.SettleAll());

        IEnumerable<int> After(int type, params int[] counts)
        {
            foreach (var count in counts)
                set.Report(type, count);
            return set.DailyQuestDataList.Select(quest => quest.progress);
        }
    }
}
