namespace Plinkora.Game.Meta.DailyRewards;

/// <summary>What the daily reward dialogs share: the balance, the ticking, the video, the payment and its reports.</summary>
public abstract class RewardDialog<TData> : DialogScreen<TData>
    where TData : new()
{
    const string EventName = "DR";
    const float TickSeconds = 0.2f;
    const float VideoDelay = 0.2f;

    /// <summary>Stands in where the scene has no diamond counter to borrow.</summary>
    readonly CounterPill ownCounter = new(Art.Diamond) { Name = "Balance" };
    List<DailyReward> dailyRewardList = [];
    bool hasClaimed;

    protected RewardDialog()
        : base(gap: 16)
    {
        Panel.With(Kit.Heading("DAILY REWARDS", 600), Kit.Spacer(8));
        Panel.AddCloseButton(OnBtnBack);
        Counter = Content.Add(ownCounter.Pinned(Anchor.TopLeft, Style.Margin, -68));
    }

    protected CounterPill Counter { get; private set; }

    /// <param name="place">In the series of rewards, from 0.</param>
    protected int AmountOf(int place) => dailyRewardList[place].itemQty;

    /// <summary>Shows what is due and how long the rest takes, as of now.</summary>
    protected abstract void loadDailyReward();

    protected void Enter(bool isAnimOff)
    {
        dailyRewardList = AppManager.instance.getDailyReward_Fixed();
        Counter = BorrowDiamondCounter() ?? ownCounter;
        ownCounter.Active = Counter == ownCounter;
        ShowBalance();
        loadDailyReward();
        Opening.Every(TickSeconds, loadDailyReward);
        if (!isAnimOff)
            Content.GrowIn(0, 0.5f, Ease.OutBack);
    }

    protected void ShowBalance() => Counter.Label.Text = Figures.Balance();

    protected void PlayVideo(Action onEarned) =>
        Opening.After(
            VideoDelay,
            () =>
                VideoAd.Play(
                    AdPlacements.DailyReward,
                    earned =>
                    {
                        if (earned)
                            onEarned();
                    }
                )
        );

    /// <param name="how">"claim" for a plain claim, "multi" for one with a video.</param>
    /// <param name="which">The reward's name in the report.</param>
    /// <param name="take">Marks the reward as taken, in the write that pays it.</param>
    protected void Pay(int diamonds, string how, object which, Action take)
    {
        hasClaimed = true;
        Report(how, diamonds, which);
        RecordWriter.instance.Together(() =>
        {
            take();
            AppManager.instance.giveCurrency(diamonds);
        });
        loadDailyReward();
    }

    protected void Leave(bool wasAvailable, Action? onPop)
    {
        if (!hasClaimed)
            Report("close", wasAvailable ? "av" : "na", 0);
        Dismiss(onPop);
    }

    static void Report(string what, object first, object second) =>
        AppManager.instance.SendAttributionEvent(EventName, ("dis", what), ("val1", first), ("val2", second));
}
