/*
 * Names the remote config outcomes and shares one manager per run. GetRemoteConfig returns without
 * invoking OnComplete, so nothing put in that callback runs.
 */
namespace Plinkora.Game.Seams;

public sealed class FirebaseManager
{
    public enum RemoteConfigStates
    {
        NA,
        Fetching,
        Failed,
        Successful,
    }

    public static FirebaseManager Instance => Run.Current.Shared<FirebaseManager>();

    public void Init() { }

    public void GetRemoteConfig(Action<RemoteConfigStates, Dictionary<string, string>?, string> OnComplete) { }
}
