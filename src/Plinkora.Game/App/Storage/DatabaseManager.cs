namespace Plinkora.Game.App.Storage;

/// <summary>
/// The one door to the profile, the feature configurations and the milestones. They live in the preference store or,
/// until it has been imported, in the database of an earlier version.
/// </summary>
public sealed partial class DatabaseManager : IDisposable
{
    readonly PreferenceRecordStore preferences = new();
    readonly LegacyRecordStore legacyFile = new(Run.Current.DataDirectory);

    public DatabaseManager()
    {
        Globals.isPlayerPrefDataAvailable = PlayerPrefManager.isUserPlayerPrefsExists() || !IsLeftByEarlierVersion();
        if (Globals.isPlayerPrefDataAvailable)
            Log.Console("DB: Player Pref Data is Available");
    }

    public static DatabaseManager instance => Run.Current.Shared<DatabaseManager>();

    /// <summary>The game on show, if any: the live profile takes its board along whenever it is stored.</summary>
    public IOpenGame? OpenGame { get; private set; }

    public void Open(IOpenGame game) => OpenGame = game;

    public void Close(IOpenGame game)
    {
        if (ReferenceEquals(OpenGame, game))
            OpenGame = null;
    }

    /// <summary>
    /// Whether the folder is one that an earlier version kept its player in: that version stored its number at its
    /// first launch, and its database is there. A file without a profile that holds this version's number, as a
    /// sign-out's wipe stores it, and a database that an import has left behind are not.
    /// </summary>
    bool IsLeftByEarlierVersion() =>
        !PlayerPrefManager.isNewUser()
        && Prefs.GetInt(DefaultPreferences.InstallVersionKey) < Globals.AppVersionNumeric
        && legacyFile.Exists;

    /// <summary>The legacy database, for as long as it is the store.</summary>
    LegacyRecordStore? Legacy => Globals.isPlayerPrefDataAvailable ? null : legacyFile;

    IRecordStore Store => Legacy as IRecordStore ?? preferences;

    /// <summary>The live profile or, when there is none yet or <paramref name="fromDB"/> asks for it, the stored one.</summary>
    public UserProfile? GetUserProfile(bool fromDB) =>
        Globals.HasProfile && !fromDB ? Globals.userProfile : Store.ReadProfile();

    /// <summary>
    /// Stores the profile, with the ads seen since the last save, and makes it the live one. The live profile takes
    /// the open board along, so that no score or price is stored without the board that earned or bought it.
    /// </summary>
    public void SaveUserProfile(UserProfile userProfile, bool immediate)
    {
        if (Globals.HasProfile && ReferenceEquals(userProfile, Globals.userProfile))
            OpenGame?.PutGameInto(userProfile);
        userProfile.bnr += Globals.bnr;
        userProfile.ints += Globals.ints;
        userProfile.rv += Globals.rv;
        Globals.bnr = Globals.ints = Globals.rv = 0;

        if (string.IsNullOrEmpty(userProfile.lastDRAvailedDT))
            userProfile.ResetDailyRewards();
        if (userProfile.facebookId is { Length: >= 11 and <= 999 } id && !TextCipher.IsMarked(id))
            userProfile.facebookId = AppManager.instance.Encrypt(id);

        Store.WriteProfile(userProfile, immediate);
        Globals.userProfile = userProfile;
    }

    public void saveCreatedUserProfile(UserProfile userProfile) => Store.WriteProfile(userProfile, immediate: true);

    /// <summary>Replaces the local player with the one that a sign-in found in the cloud.</summary>
    public void SyncUserDetailAsPerCloudProfile(UserProfile userProfile)
    {
        try
        {
            Legacy?.ForgetProfile();
            SaveUserProfile(userProfile, immediate: true);
            AppManager.instance.setMilestoneCompleted(userProfile.exp);
        }
        catch (Exception error)
        {
            Log.Critical($"{error.Message}\n{error.StackTrace}");
        }
    }

    /// <summary>The configuration of a feature. The list is read once, so a fetched one applies from the next launch.</summary>
    public FeaturesConfig? GetFeaturesConfig(int type)
    {
        if (Globals.fc.Count == 0)
            Log.Guard("GetFc", () => Globals.fc = FeaturesIn(Store));
        return Globals.fc.Find(feature => feature?.type == type);
    }

    /// <summary>Stores one configuration in the legacy database; the preference store takes whole lists only.</summary>
    public void SaveFeaturesConfig(FeaturesConfig obj)
    {
        if (Legacy is not { } legacy)
            return;
        Log.Guard(
            "saveFc",
            () =>
            {
                legacy.WriteFeature(obj);
                Globals.fc = FeaturesIn(legacy);
            }
        );
    }

    // An earlier version stored a tag that held a JSON text as the JSON of that text.
    static List<FeaturesConfig> FeaturesIn(IRecordStore store) =>
        [.. store.ReadFeatures().OfType<FeaturesConfig>().Select(DataTypeExtension.WithTagTexts)];

    public MilestoneDef? GetMileStoneDefById(int exp) => Store.Milestone(exp);

    /// <summary>The milestone of a block just made, with the offers booked on it so far.</summary>
    public MilestoneDef? GetMileStoneForNewBlock(int exp) => Store.MilestoneForNewBlock(exp);

    /// <summary>
    /// The milestone of a block up to the given one that this version saw reached and never booked. One imported from
    /// the database of an earlier version says nothing of what that version paid.
    /// </summary>
    public MilestoneDef? GetUnclaimedMilestone(int exp) =>
        Legacy is null
        && PlayerPrefManager.GetCurrentMilestone() is { offers: 0, status: 0 } milestone
        && milestone.blockExp <= exp
            ? milestone
            : null;

    public MilestoneDef? GetNextMileStoneDef(int exp) => Store.MilestoneAfter(exp);

    public void SaveMileStone(MilestoneDef obj) => Store.WriteMilestone(obj);

    public void SetMileStoneCompleted(int exp) => Store.CompleteMilestonesUpTo(exp);

    public void UnlockNextMileStone(int exp) => Store.CompleteMilestone(exp + 1);

    public void ResetMilestones() => Store.ResetMilestones();

    /// <summary>Upgrades the database of an earlier version, if that is the store, and imports it.</summary>
    public void UpgradeDB()
    {
        if (Legacy is not { } legacy)
            return;
        if (legacy.SetAsideIfDamaged())
        {
            Globals.isPlayerPrefDataAvailable = true;
            StorageWarnings.instance.ReportDamage();
            return;
        }
        legacy.Upgrade();
        migrateDataToPlayerPrefs(legacy);
    }

    /// <summary>Whether the store holds the configurations and milestones that a game needs; logs what it lacks.</summary>
    public bool validateDB()
    {
        var hasFeatures =
            GetFeaturesConfig(FeaturesTypes.INTERSTITIAL_ADS) is not null
            && GetFeaturesConfig(FeaturesTypes.RewardDef) is not null;
        var hasMilestones = GetMileStoneDefById(Constants.infinityExp) is not null;
        if (!hasFeatures)
            Log.Console("FC are missing");
        if (!hasMilestones)
            Log.Console("MileStoneDefs are missing");
        return hasFeatures && hasMilestones;
    }

    public void Dispose() => legacyFile.Dispose();

    static void migrateDataToPlayerPrefs(LegacyRecordStore legacy)
    {
        if (legacy.ReadProfile() is not { } profile)
            return;
        // The store's repair has run already, and an earlier version may have kept what no play of this one makes,
        // such as a board that cannot be played: that field is mended as the repair would mend it.
        var isPartlyUnreadable = legacy.IsProfilePartlyUnreadable;
        var text = Json.Write(profile);
        if (StoredRecords.Profile.Read(text) is null)
            (profile, isPartlyUnreadable) = (
                ProfileRepair.Alone(ProfileRepair.Read(text), null, null, StorageWarnings.instance).Profile,
                true
            );

        // The stored profile marks the import as done: it comes last, and counts only once it is on the disk.
        PlayerPrefManager.SaveCurrentMilestone(legacy.Milestone(profile.exp));
        if (!PlayerPrefManager.SaveUserProfile(profile with { fbAccessToken = "" }, immediate: true) || !Prefs.Flush())
        {
            Prefs.DeleteKey(PlayerPrefManager.ProfileKey);
            return;
        }
        Globals.isPlayerPrefDataAvailable = true;
        if (isPartlyUnreadable)
            StorageWarnings.instance.ReportPartialDamage();
        AppManager.instance.logAnalyticsEvents("DB_Mig_Done", false);
    }
}
