using System.ComponentModel;

namespace Plinkora.Game.Online.Backend;

public sealed partial class FirebaseManager
{
    /// <summary>What a key reads as when the service holds nothing for it.</summary>
    public const string NoRemoteValue = "{}";

    readonly List<RemoteConfigCallback> SavedCompleteFunctions = [];
    Dictionary<string, string>? remoteConfigData;

    /// <summary>The state reached, the values by key (none after a failure), and a message.</summary>
    public delegate void RemoteConfigCallback(
        RemoteConfigStates state,
        IReadOnlyDictionary<string, string>? data,
        string message
    );

    public enum RemoteConfigStates
    {
        NA,
        Fetching,
        Failed,
        Successful,
    }

    /// <summary>The values that are fetched; each one's description is its key.</summary>
    public enum RemoteConfigKeys
    {
        [Description("Android_FeatureConfig_Live")]
        FeatureConfig_Live = 1,

        [Description(DeveloperCode.Key)]
        Tscred,
    }

    public RemoteConfigStates remoteConfigState { get; private set; }

    /// <summary>Answers with the remote values. Everybody shares one fetch, and only a failed one is repeated.</summary>
    public void GetRemoteConfig(RemoteConfigCallback OnComplete)
    {
        if (remoteConfigState == RemoteConfigStates.Successful)
        {
            OnComplete(remoteConfigState, remoteConfigData, "Data Already Recived");
            return;
        }
        if (!SavedCompleteFunctions.Contains(OnComplete))
            SavedCompleteFunctions.Add(OnComplete);
        if (remoteConfigState == RemoteConfigStates.Fetching)
            return;

        remoteConfigState = RemoteConfigStates.Fetching;
        if (Globals.isFirebaseInit)
            FetchDataAsync();
        else
            OnFirebaseInit += FetchDataAsync;
    }

    void FetchDataAsync() => Outside.RemoteConfig.Fetch(FetchComplete);

    void FetchComplete(Outcome<IReadOnlyDictionary<string, string>> fetch)
    {
        if (!fetch.Succeeded)
        {
            var message = fetch.Error is InvalidDataException ? "Failed t Fetch Data" : "Failed to Fetch Data";
            UpdateRemoteConfigState(RemoteConfigStates.Failed, null, message);
            return;
        }

        remoteConfigData = Enum.GetValues<RemoteConfigKeys>()
            .Select(key => key.GetDescription())
            .ToDictionary(key => key, key => fetch.Value.GetValueOrDefault(key, NoRemoteValue));
        DeveloperCode.Store(remoteConfigData[DeveloperCode.Key]);
        UpdateRemoteConfigState(RemoteConfigStates.Successful, remoteConfigData, "Successfully Recived Data");
    }

    void UpdateRemoteConfigState(RemoteConfigStates state, IReadOnlyDictionary<string, string>? data, string error)
    {
        remoteConfigState = state;
        RemoteConfigCallback[] waiting = [.. SavedCompleteFunctions];
        SavedCompleteFunctions.Clear();
        foreach (var callback in waiting)
            callback(state, data, error);
    }
}
