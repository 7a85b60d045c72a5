namespace Plinkora.Game.App.Storage;

/// <summary>
/// What this game's preference file holds: the kind of value under each key, so that a value which the game cannot
/// have written is damage to its key. The records and the values that tie to them are declared in
/// <see cref="StoredRecords"/>; every other key stands alone, and one that this version does not know may hold any
/// number or text.
/// </summary>
public static class StoreShape
{
    // Counters, switches, marks, settings and the developer's tuning.
    // csharpier-ignore
    static readonly string[] Numbers =
    [
        .. DefaultPreferences.Counters,
        "custom_first_open", "music", "sounds", "vibrate",
        TutorialManager.tutorialStateKey, BlockingScreen.BlockedKey, ProfileSync.UnconfirmedKey,
        "ARROWMISSIL", "ARROWMISSIL_RV", "CCPA", "DemoShown", "FriendsCount", "HandOnPowerUpDialog", "NoOfDRAvail",
        "POPUP_SHARE", "RatePopUp", "Use_Server_DateTime", "_intHigh", "_intMain", "_intMed", "_intOld",
        "currentScore", "maxExpVal", "dev_BORLimit", "dev_LastBOR", "devWinUpdateLimit", "installBoardSizeCols",
        "installBoardSizRows", "lbPopupKey", "noOfBlocksOpen", "noOfLifes", "HammerDemo", "ReviewBlockOpen",
        "deleteTutDone", "hammerTutDone", "swapTutDone", "deleteTutOwed", "hammerTutOwed", "swapTutOwed",
        "globalUserRank", "countryUserRank", "leagueUserRank", "relativeGlobalUserRank", "relativeCountryUserRank",
        "relativeLeagueUserRank", "nextBlockTimeValueKey",
        "click", "merg", "placed", "open", "over",
    ];

    // csharpier-ignore
    static readonly string[] Dates =
    [
        "lastPushPopUpDt", "SHARE_DT", "lastPopUpDt", "lastINTDt", "lastFCFetchDt",
        "LastImageExpiryCheck", "LastImageStorageCheck", "MonthlySync", "lastUserProfileSyncDt", "NameChangerPopupDt",
        "NativeRatePopupDt", "ATTPopupDt", "offlineLBSaveDtKey", "lastAppOpenDate", "lastGamePlayDate",
        "lastINTCheckDt", "lbPopupDtKey", "lastDailyRewardPopupDTKey_rv", "nextBlockTimeKey",
    ];

    // csharpier-ignore
    static readonly string[] Texts =
    [
        "isAPNSRegistered", "lastPopUpType", "App_Scoped_id", "PopupControllerMergeDataKey",
        "PopupControllerTimeDataKey", FirebaseManager.SpentGiftKey, "StartupMerges", "dev_prob", "tscred",
        "ServerTime_localTime", "ServerTime_serverTime", "lastMaxScoreSync", "SavedGame",
        PlayerPrefManager.UnreadableProfileKey,
    ];

    /// <summary>The leaderboards' lists, kept under the number of rows that each holds.</summary>
    static readonly string[] TextFamilies = ["LB_", "OwnLB_"];

    static readonly Dictionary<string, StoredValue> Kinds = new[]
    {
        (Numbers, StoredKind.Number),
        (Dates, StoredKind.Date),
        (Texts, StoredKind.Text),
    }
        .SelectMany(group => group.Item1.Select(key => new StoredValue(key, group.Item2)))
        .ExceptBy(StoredRecords.All.Select(declared => declared.Key), value => value.Key)
        .ToDictionary(value => value.Key);

    /// <summary>Every key that this version stores, but for the leaderboards' lists.</summary>
    public static IEnumerable<string> Keys => [.. StoredRecords.All.Select(declared => declared.Key), .. Kinds.Keys];

    public static readonly PreferenceShape OfPreferences = new()
    {
        Texts =
        [
            .. StoredRecords.All.Where(IsText).Select(declared => declared.Key),
            .. Kinds.Values.Where(IsText).Select(value => value.Key),
        ],
        Numbers =
        [
            .. StoredRecords.All.OfType<StoredValue>().Where(IsNumber).Select(value => value.Key),
            .. Kinds.Values.Where(IsNumber).Select(value => value.Key),
        ],
        // Even the sign-out wipe writes both back.
        WrittenByEveryLaunch = [DefaultPreferences.InstallDateKey, DefaultPreferences.InstallVersionKey],
        // Only the wipe takes the profile away, and it takes the previous file with it. An earlier version's player
        // has none until the import.
        KeptOnceWritten = [PlayerPrefManager.ProfileKey],
    };

    /// <summary>
    /// The kind of a key that stands alone; any number or text under one that this version does not know.
    /// </summary>
    public static StoredValue KindOf(string key) =>
        Kinds.GetValueOrDefault(key)
        ?? new(
            key,
            TextFamilies.Any(family => key.StartsWith(family, StringComparison.Ordinal))
                ? StoredKind.Text
                : StoredKind.Any
        );

    static bool IsText(IStoredKey declared) =>
        declared is not StoredValue { Kind: StoredKind.Number or StoredKind.Any };

    static bool IsNumber(StoredValue value) => value.Kind == StoredKind.Number;
}
