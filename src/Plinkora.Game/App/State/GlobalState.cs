namespace Plinkora.Game.App.State;

/// <summary>What the whole app shares for the length of one run; reached as <c>Globals</c>.</summary>
public sealed class GlobalState(DateTime now)
{
    static readonly Version Version = typeof(GlobalState).Assembly.GetName().Version ?? new(0, 0, 0);
    static readonly string VersionDigits = $"{Version.Major}{Version.Minor}{Version.Build}";
    static readonly TimeSpan LongAgo = TimeSpan.FromDays(30);

    UserProfile? profile;

    /// <summary>The version with a dot between any two digits.</summary>
    public string AppVersion { get; } = string.Join('.', VersionDigits.ToCharArray());

    /// <summary>The version's digits as one number: 377 for 3.7.7.</summary>
    public int AppVersionNumeric { get; } = int.Parse(VersionDigits);

    /// <summary>The platform name that stored profiles and cloud documents carry.</summary>
    public string os => "android";

    /// <summary>The live profile. Code that can run before start-up has loaded it asks <see cref="HasProfile"/> first.</summary>
    public UserProfile userProfile
    {
        get => profile ?? throw new InvalidOperationException("The profile has not been loaded yet.");
        set => profile = value;
    }

    public bool HasProfile => profile is not null;

    public readonly GameSettings gameSettings = new();

    /// <summary>Records live in the preference store, not in the legacy database.</summary>
    public bool isPlayerPrefDataAvailable;

    /// <summary>The feature configurations in force.</summary>
    public List<FeaturesConfig> fc = [];

    // Lifecycle and scenes
    public bool firstTimeSession = true;
    public bool IsAppInFG = true;
    public bool isMemoryWarning;

    /// <summary>When the app last went to the background.</summary>
    public DateTime appBGDT = now - LongAgo;

    /// <summary>The scene that the transit scene loads.</summary>
    public string nextScene = "";
    public bool fetchingLocation;

    // Online services
    /// <summary>The cloud backend is up.</summary>
    public bool isFirebaseInit;

    /// <summary>Analytics events raised before the backend was up.</summary>
    public readonly List<string> firebasePendingEvtList = [];
    public string? PushDeviceToken;

    /// <summary>A sign-in is under way.</summary>
    public bool isLoginProcess;
    public bool isABSetupCompleted;
    public bool isAbTestEnable;
    public readonly ABTest_Config abTestConfig = new();

    /// <summary>The consent rules apply whatever the country.</summary>
    public bool isMaxConsentApply;
    public int GiftHint;
    public int GiftInboxCount;
    public int CurrentGiftFetchType;

    // Advertising
    public InterstitialIntervals? interstitialIntervals;
    public DateTime lastIntShownDT = now;
    public DateTime INT_REQUEST_DT = now - LongAgo;
    public DateTime RV_REQUEST_DT = now - LongAgo;

    /// <summary>The flow on screen must not be interrupted by an interstitial.</summary>
    public bool blockInterstitialAds;

    // Banners, interstitials and rewarded videos seen since the profile was last saved
    public int bnr;
    public int ints;
    public int rv;

    public int tapCount;
    public DateTime lastTapDt = now;
    public bool isAmazonInit;
    public bool isTopBanner;
    public bool isAdaptivebanner;
    public int adBreakMinMergeCount;
    public int adbreakRewardQty = 1;
    public bool isApplovinINTBidTest;

    // Economy. The remote configuration can raise the prices, never lower them.
    /// <summary>What a video multiplies the milestone reward by.</summary>
    public int rewardMulti = 3;
    public int powerupHammerCost_fix = 50;
    public int powerupSwapCost_fix = 50;
    public int powerupOOMCost_fix = 100;
    public int powerupBombCost_fix = 75;
    public int powerupDeleteCost_fix = 30;
    public int powerupDUCost_fix = 60;

    // Feature switches
    public bool isDeletePUActive = true;
    public bool isHammerPUActive = true;
    public bool isSwapPUActive = true;
    public bool isBombPUActive;
    public bool is2XPUActive;
    public bool isMissilePUActive;
    public bool isUndoFeatureActive;
    public bool isDRFeatureActive = true;
    public bool isIntrusiveLBActive;
    public bool doContinueGameOnRV;

    // Board
    public int boardSize_Cols = 5;

    /// <summary>The playable rows; the board adds a spare one.</summary>
    public int boardSize_Rows = 7;
    public int startupMergesMaxLimit = 5;
    public bool isStartupMergesTrackerOn;
    public int startupMergesCount;
    public bool abTestNextBlockVisible = true;
    public bool isNewBlockTextAbbreviation = true;
    public bool blockNumberCorrection;

    // Stored values
    public bool UseServerDateTime
    {
        get => Prefs.GetInt("Use_Server_DateTime", 1) == 1;
        set => Prefs.SetInt("Use_Server_DateTime", value ? 1 : 0);
    }

    // The interstitials of the bidding test, by bid level
    public int intHigh
    {
        get => Prefs.GetInt("_intHigh");
        set => Prefs.SetInt("_intHigh", value);
    }

    public int intMed
    {
        get => Prefs.GetInt("_intMed");
        set => Prefs.SetInt("_intMed", value);
    }

    public int intMain
    {
        get => Prefs.GetInt("_intMain");
        set => Prefs.SetInt("_intMain", value);
    }

    public int intOld
    {
        get => Prefs.GetInt("_intOld");
        set => Prefs.SetInt("_intOld", value);
    }
}
