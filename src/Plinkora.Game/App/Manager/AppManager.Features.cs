namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>The list that <see cref="processConfigsInBg"/> read last. It is not the one in force.</summary>
    public IReadOnlyList<FeaturesConfig> fcs { get; private set; } = [];

    /// <summary>The configuration of one of <see cref="FeaturesTypes"/>, if there is one.</summary>
    public FeaturesConfig? GetFeaturesConfig(int type) => DatabaseManager.instance.GetFeaturesConfig(type);

    public bool isFeatureAvailable(int type) => GetFeaturesConfig(type) is { status: > 0 };

    /// <summary>The first row of the ad schedule that covers the level for this kind of ad, if there is one.</summary>
    public LEAD? getLEAD(int levelNo, string adType) =>
        Json.TryRead<List<LEAD?>>(GetFeaturesConfig(FeaturesTypes.LEAD)?.tag1)
            ?.Find(row => row?.adType == adType && row.fromLevel <= levelNo && levelNo <= row.toLevel);

    /// <summary>Reads a remote feature list into <see cref="fcs"/> without storing it.</summary>
    public void processConfigsInBg(string dataStr) => fcs = ReadRemoteFeatures(dataStr) ?? [];

    /// <summary>Fetches the remote feature list and stores it for the next launch.</summary>
    public void getFeaturesConfigFromCloud(bool onlyFetchDailyRewards) =>
        FirebaseManager.Instance.GetRemoteConfig(
            (_, values, _) =>
            {
                if (values is not null)
                    StoreFeatures(values[FirebaseManager.RemoteConfigKeys.FeatureConfig_Live.GetDescription()]);
            }
        );

    /// <summary>Raises the power-up prices to the remote ones; a lower remote price is ignored.</summary>
    public void setupUIRemoteConfigs()
    {
        if (GetFeaturesConfig(FeaturesTypes.PowerUpCosts) is not { } costs)
            return;
        Raise(ref Globals.powerupHammerCost_fix, costs.tag1);
        Raise(ref Globals.powerupSwapCost_fix, costs.tag2);
        Raise(ref Globals.powerupOOMCost_fix, costs.tag3);
        Raise(ref Globals.powerupBombCost_fix, costs.tag4);
        Raise(ref Globals.powerupDeleteCost_fix, costs.tag5);
        Raise(ref Globals.powerupDUCost_fix, costs.tag6);

        static void Raise(ref int price, string tag) => price = Math.Max(price, tag.ToIntOrZero());
    }

    static List<FeaturesConfig>? ReadRemoteFeatures(string remoteList) =>
        Json.TryRead<List<FeaturesConfigJson?>>(remoteList)
            ?.OfType<FeaturesConfigJson>()
            .Select(entry => entry.ToFeatureConfig())
            .ToList();

    static void StoreFeatures(string remoteList)
    {
        Globals.isABSetupCompleted = true;
        Log.General($"getFeaturesConfigFromCloud:Firebase:{remoteList}");
        if (remoteList == FirebaseManager.NoRemoteValue || ReadRemoteFeatures(remoteList) is not { } features)
            return;
        if (Globals.isPlayerPrefDataAvailable)
            PlayerPrefManager.SaveFeatureConfigs(features);
        else
            features.ForEach(DatabaseManager.instance.SaveFeaturesConfig);
    }
}
