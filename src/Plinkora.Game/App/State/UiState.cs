namespace Plinkora.Game.App.State;

/// <summary>Tuning values, key names and flags that the screens share; reached as <c>UIGlobals</c>.</summary>
public sealed class UiState(DateTime now)
{
    // Stored keys
    public string shareRewardKey => AdsPopup.RewardOnShareKey;
    public string noOfLivesKey => "noOfLifes";
    public string startupMergesKey => "StartupMerges";
    public string lastDailyRewardGotDTKey => DailyRewardManager.ClaimedKey;
    public string lastDailyRewardGotDTKey_rv => RewardSchedule.LadderEndKey;
    public string lastDailyRewardPopupDTKey_rv => "lastDailyRewardPopupDTKey_rv";
    public string dev_clickKey => "click";
    public string dev_mergKey => "merg";
    public string dev_placedKey => "placed";
    public string dev_openKey => "open";
    public string dev_overKey => "over";
    public string globalUserRank => "globalUserRank";
    public string countryUserRank => "countryUserRank";
    public string leagueUserRank => "leagueUserRank";
    public string relativeGlobalUserRank => "relativeGlobalUserRank";
    public string relativeCountryUserRank => "relativeCountryUserRank";
    public string relativeLeagueUserRank => "relativeLeagueUserRank";
    public string lbPopupCountKey => "lbPopupKey";
    public string lbPopupDtKey => "lbPopupDtKey";
    public string nextBlockTimeKey => "nextBlockTimeKey";
    public string nextBlockTimeValueKey => "nextBlockTimeValueKey";

    // Cloud profile documents
    public string FirebaseCollectionTag => "UserProfile";
    public string AppVersionTag => "appVersion";
    public string MaxScoreTag => "maxScore";
    public string CountryTag => "country";
    public string HideMeTag => "hideMe";
    public string UserIdTag => "userId";
    public string LeagueStartDt => "installDt";
    public string LeagueEndDt => "installDt";

    /// <summary>Leaderboards list only players of this version or later.</summary>
    public int minAppVersion => 346;

    /// <summary>The text form of stored and sent dates.</summary>
    public string DateTimeFormate => "yyyy-MM-dd HH:mm:ss";

    /// <summary>US states whose residents get the privacy choices.</summary>
    public IReadOnlyList<string> privacyPolicyUSStates { get; } = ["California", "Colorado", "Connecticut", "Virginia"];

    /// <summary>New highest blocks that are reported to attribution, beside every multiple of 10.</summary>
    public IReadOnlyList<int> evt_blocksExp_Attr { get; } =
    [.. Enumerable.Range(9, 11), .. Enumerable.Range(21, 9), Constants.infinityExp];

    // Play
    public int maxLife => 2;
    public int minMergeForCombo => 3;
    public int minMergeForDiamond => 4;
    public int minMergeCountForBigNum = 3;
    public int minMergeCountForAnim = 4;
    public bool isFastMergeAnim = true;
    public bool isLevelBased = true;
    public bool is6x8Board;
    public int deleteUnlockExp = 10;
    public int swapUnlockExp = 15;
    public int hammerUnlockExp = 20;

    /// <summary>The play analysis' limits, in seconds, for reaching a new block: one per level of play.</summary>
    public List<int> BORTimeLimitList = [720, 540, 360];

    /// <summary>The play analysis' limits, in percent, for the fill of the board.</summary>
    public List<int> boardFillLimitList_Up = [25, 25, 25];

    // Game screen
    /// <summary>The digits a score shows before it is abbreviated.</summary>
    public int noOfDigitDisplayUserScore = 6;

    /// <summary>The number of the haptic that effects play; 5 is a medium impact.</summary>
    public int hapticType = 5;

    /// <summary>When the game scene was last started.</summary>
    public DateTime sceneLoadTime = now;
    public bool gameStartScreenEnable = true;
    public bool doPlayBoardFillAlertSound = true;

    /// <summary>The seconds for which an unlocked next-block preview stays.</summary>
    public double nextBlockVisibleTime = 300;
    public bool isNextBlockPriceEnable;

    /// <summary>How often the leaderboard popup may show.</summary>
    public int noOfTimeDisplayLimit => 1;
    public bool lbPopupPending;

    /// <summary>The push registration check has not run yet.</summary>
    public bool isfromSplash = true;

    // Level browser
    /// <summary>The level numbers that bound the 20 stages.</summary>
    public IReadOnlyList<int> stageList { get; } =
    [0, 40, 80, 120, 160, 200, 240, 280, 319, 359, 399, 439, 479, 519, 559, 598, 638, 678, 718, 758, 1000];

    /// <summary>Where each stage's marker stands.</summary>
    // csharpier-ignore
    public IReadOnlyList<Vector2> stagesPosList { get; } =
    [
        new(421, 0), new(-240, -50), new(-240, -50), new(-240, -45), new(-240, -50),
        new(500, 0), new(-340, -100), new(-310, 15), new(-140, -60), new(160, 30),
        new(160, -90), new(-170, 30), new(-160, -20), new(179, 26), new(-196, -48),
        new(200, -54), new(-224, -46), new(-219, -52), new(-209, -46), new(-250, -34),
    ];

    // Developers
    public IReadOnlyList<string> developerIds => Deployment.Developer.AllowList;

    /// <summary>Console output and the developer screens are on.</summary>
    public bool isDeveloperUser;

    /// <summary>The developer access code has been entered.</summary>
    public bool isDevSet;
    public int mergeTextAnimType;
    public bool isEliminationOn32K;
}
