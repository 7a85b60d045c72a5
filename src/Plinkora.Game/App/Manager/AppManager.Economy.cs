namespace Plinkora.Game.App.Manager;

// Prices and the balance. Nothing here checks that the player can pay; the screen that charges asks CanAfford first.
public sealed partial class AppManager
{
    const int UnlistedPowerUpCost = 100;
    public const string TodayRvCountKey = "todayRvCount";
    public const string LastVideoKey = "lastTimeRVShown";

    static PriceList Prices => new(Globals.userProfile, Globals);

    public bool isNewEconmy() => Prices.IsNew;

    public int getPowerUpCost(int maxExp, int powerUpType) => getPowerupCost_Fixed(UnlistedPowerUpCost, powerUpType);

    /// <param name="cost">The answer for a type without a fixed price.</param>
    public int getPowerupCost_Fixed(int cost, int powerUpType) => Prices.PowerUp(powerUpType) ?? cost;

    // The fixed amounts hold whatever amount a caller has from the configuration.
    public int getDoubleupCost_Fixed(int cost = 0) => Prices.DoubleUp;

    public int getWallpaperCost_Fixed(int cost = 0) => Prices.Wallpaper;

    public int getRvReward_Fixed(int reward = 0) => Prices.VideoReward;

    public int getShareReward_Fixed(int reward = 0) => Prices.ShareReward;

    public int getBORReward_Fixed(int reward = 0) => Prices.MilestoneReward;

    public int getPushReward_Fixed(int reward = 0) => Prices.NotificationReward;

    /// <summary>Turns the list's prices into this economy's, in place.</summary>
    public List<int> getHeadStartCostList_Fixed(List<int> hadStartCostList)
    {
        for (var i = 0; i < hadStartCostList.Count; i++)
            hadStartCostList[i] = Prices.HeadStart(hadStartCostList[i]);
        return hadStartCostList;
    }

    /// <param name="drList">The list that the answer replaces; it is emptied.</param>
    public List<DailyReward> getDailyReward_Fixed(List<DailyReward>? drList = null)
    {
        drList?.Clear();
        return
        [
            .. Prices.DailyRewards.Select(
                (qty, i) =>
                    new DailyReward
                    {
                        id = i,
                        itemOrder = i + 1,
                        itemQty = qty,
                    }
            ),
        ];
    }

    /// <summary>The definition of one of <see cref="RewardTypes"/>, if it is configured.</summary>
    public RewardDef? getReward(int type) =>
        RewardCatalog.Find(GetFeaturesConfig(FeaturesTypes.RewardDef)?.tag1, type, Prices);

    /// <summary>Pays a reward; an undefined one pays nothing.</summary>
    public RewardDef? giveReward(int type)
    {
        if (getReward(type) is not { } reward)
            return null;
        giveCurrency(reward.hints);
        if (type is RewardTypes.SHARE or RewardTypes.VIDEOAD && Globals.isFirebaseInit)
        {
            var source = type == RewardTypes.SHARE ? "Share" : "Rewarded Video";
            Outside.Analytics.LogEvent("earn_virtual_currency", (source, reward.hints));
        }
        return reward;
    }

    /// <summary>
    /// Whether the balance covers a price. A power-up under way is charged only once it has acted, and the screens
    /// over the board stay open meanwhile, so what it is still to be charged is not there to spend.
    /// </summary>
    public bool CanAfford(int price) =>
        (long)Globals.userProfile.stars - (GameUIManager.instance?.PriceUnderWay ?? 0) >= price;

    /// <summary>The player's diamonds have changed: paid, spent or given.</summary>
    public event Action? BalanceChanged;

    /// <summary>Pays diamonds, stored at once, as the player sees them arrive at once.</summary>
    /// <param name="immediate">False for diamonds that a turn pays, which the turn's own write stores with its board.</param>
    public void giveCurrency(int qty, bool immediate = true) => ChangeBalance(qty, immediate);

    /// <summary>Pays a claimed quest of one of <see cref="DailyQuestTypes"/>.</summary>
    public void availDailyQuestReward(int rewardQty, int type)
    {
        Globals.userProfile.drCount++;
        giveCurrency(rewardQty);
        if (type == DailyQuestTypes.All)
            logAnalyticsEvents("DailyQuest", true);
    }

    // A price is stored with what it bought, which the caller writes with it.
    public void currencyUsed(int qty) => ChangeBalance(-qty, immediate: false);

    public void cutCost(int cost) => ChangeBalance(-cost, immediate: false);

    /// <summary>Counts, reports and pays one use; a use earned with a video costs 0.</summary>
    public void PowerUpUsed(int cost, int powerUpType, bool atGameEnd)
    {
        PowerUpUsage.Count(Globals.userProfile, Prefs, powerUpType, paid: cost > 0);
        if (PowerUpUsage.EventName(powerUpType) is { } name)
        {
            if (PowerUpUsage.ReportsSpending(powerUpType))
                LogSpending(name, cost);
            SendAttributionEvent(name, ("dis", atGameEnd ? "game end" : "game play"), ("val", cost));
        }
        // At once, with the board that the power-up has changed and the counts kept beside the profile.
        ChangeBalance(-cost, immediate: true);
    }

    /// <summary>Pays for a head start. Its block's milestone counts as offered, so that it pays no reward.</summary>
    public void StartUpPowerUpUsed(int cost, int exp)
    {
        const string Name = "Head Start";
        SendAttributionEvent(Name, ("dis", "game Play"), ("val", cost));
        RecordWriter.instance.Together(() =>
        {
            cutCost(cost);
            if (DatabaseManager.instance.GetMileStoneDefById(exp) is { } milestone)
                CountOffer(milestone);
        });
        LogSpending(Name, cost);
    }

    public bool isPowerupFeatureAvailable(int powerUpType) =>
        powerUpType switch
        {
            PowerUpTypes.HAMMER => Globals.isHammerPUActive,
            PowerUpTypes.SWAP => Globals.isSwapPUActive,
            PowerUpTypes.BOMB => Globals.isBombPUActive,
            PowerUpTypes.BLOCK_2X => Globals.is2XPUActive,
            PowerUpTypes.MISSILE => Globals.isMissilePUActive,
            PowerUpTypes.DELETE => Globals.isDeletePUActive,
            _ => true,
        };

    /// <summary>Whether the game screen offers rewarded videos.</summary>
    public bool doShowRVInGame() => GetFeaturesConfig(FeaturesTypes.REWARDED_ADS)?.tag4.ToIntOrZero() > 0;

    public void updateTodayRvCount()
    {
        var watchedToday = Prefs.GetDate(LastVideoKey)?.Date == Clock.Now.Date;
        Prefs.SetInt(TodayRvCountKey, watchedToday ? Prefs.GetInt(TodayRvCountKey) + 1 : 0);
    }

    public string getVideoAdCounter() => "Free";

    void ChangeBalance(int qty, bool immediate)
    {
        Globals.userProfile.stars = int.CreateSaturating((long)Globals.userProfile.stars + qty);
        updateUserProfile(Globals.userProfile, immediate);
        BalanceChanged?.Invoke();
    }

    static void LogSpending(string item, int cost)
    {
        if (Globals.isFirebaseInit)
            Outside.Analytics.LogEvent("spend_virtual_currency", (item, cost));
    }
}
