/*
 * Shows the day's quests as rows under a diamond balance and turns a claim into a payout. Opening
 * fetches the list from DailyQuestManager, completes a block quest whose exponent the player
 * already has, and builds the rows. A row's Claim button comes back through onClaimClick to
 * Collect, which pays and then rebuilds the rows. The quests in questList are the manager's own
 * objects, so a change made here reaches the set it stores.
 */
namespace Plinkora.Game.Meta.Quests;

public sealed record DailyQuestScreenData
{
    public Action? onPop;
}

/// <summary>Lists today's quests, and pays for the completed ones when they are claimed.</summary>
public sealed class DailyQuestScreen : PageScreen<DailyQuestScreenData>
{
    readonly CounterPill balance = new(Art.Diamond, width: 232) { Name = "Balance" };
    readonly Column contentPanel;
    List<DailyQuestData> questList = [];

    public DailyQuestScreen()
        : base("DAILY QUESTS")
    {
        PinToHeader(balance);
        Body.Add(Kit.List(out contentPanel, gap: 20));
    }

    static DailyQuestManager Quests => DailyQuestManager.instance;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        ShowBalance();
        showDailyQuest();
    }

    void ShowBalance() => balance.Label.Text = Figures.Balance();

    void showDailyQuest()
    {
        questList = Quests.getToadayQuest();
        CompleteBlockAlreadyReached();
        contentPanel.DestroyChildren();
        foreach (var quest in questList.Where(quest => quest.status != DailyQuestStatus.Disable))
            contentPanel.Add(new DailyQuestUIComponent(quest, () => onClaimClick(quest)));
        if (questList is [])
            InfoDialog.Show("ERROR", Texts.noInternetMsg, ShowBalance);
    }

    /// <summary>
    /// Compares exponents: with a target of 14, a profile exp of 14 or more completes the quest
    /// without a new block being reported.
    /// </summary>
    void CompleteBlockAlreadyReached()
    {
        var block = questList.Find(quest => quest.type == DailyQuestTypes.Block);
        if (
            block is not { status: DailyQuestStatus.InProgress }
            || Globals.userProfile.exp < Quests.getTargetBlockExp()
        )
            return;
        block.Complete();
        Quests.saveDailyQuestData();
    }

    void onClaimClick(DailyQuestData quest)
    {
        if (quest.type != DailyQuestTypes.All)
        {
            Collect(quest, quest.reward);
            return;
        }
        // The quest stays Completed while the offer is open and is paid only when that screen
        // pops: a reward of 15 pays 30 if doubled, else 15.
        ScreensManager.instance.pushScreen(
            ScreenType.Reward2xOfferScreen,
            new Reward2xOfferScreenData
            {
                onPop = on2xScreenPop,
                gemsQty = quest.reward,
                title = "2X REWARD",
                msg = "Congrats! \nAll quests completed",
            }
        );

        void on2xScreenPop(bool is2x) => Collect(quest, is2x ? 2 * quest.reward : quest.reward);
    }

    void Collect(DailyQuestData quest, int diamonds)
    {
        // A quest that has been paid is no longer Completed, so a second click or callback pays
        // nothing.
        if (quest.status != DailyQuestStatus.Completed)
            return;
        RecordWriter.instance.Together(() =>
        {
            quest.status = DailyQuestStatus.Collected;
            Quests.saveDailyQuestData(questList);
            AppManager.instance.availDailyQuestReward(diamonds, quest.type);
        });
        showDailyQuest();
        InfoDialog.ShowReward(diamonds, ShowBalance);
    }
}
