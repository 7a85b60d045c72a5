using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Backend;

/// <summary>The cloud backend: documents, remote configuration, analytics and crash reports. It starts once a run.</summary>
public sealed partial class FirebaseManager
{
    const string FirstOpenEvent = "custom_first_open";
    const int SmallDeviceMegabytes = 3072;

    /// <summary>Work that is waiting for the backend.</summary>
    event Action? OnFirebaseInit;

    int mainThreadId;

    public static FirebaseManager Instance => Run.Current.Shared<FirebaseManager>();

    /// <summary>The cloud documents; none until the backend is up.</summary>
    public static ICloudDocuments? firestore => Globals.isFirebaseInit ? Outside.Cloud : null;

    /// <summary>Reads a document as a record; none when there is no document or a field has the wrong type.</summary>
    public static T? SnapshotToT<T>(JsonObject? snapshot) => Json.TryRead<T>(snapshot?.ToJsonString());

    /// <summary>For a completion: checks the thread that it runs on.</summary>
    public static void CheckThread() => Instance.displayThread(Environment.CurrentManagedThreadId);

    public static void debugLog(string msg) => Log.Critical($"FirebaseManager: {msg}");

    public void Init()
    {
        if (Globals.isFirebaseInit)
            return;
        mainThreadId = Environment.CurrentManagedThreadId;
        Outside.CheckBackend(OnChecked);
    }

    /// <summary>Reports a completion that has been delivered on another thread than the game's.</summary>
    public void displayThread(int id)
    {
        if (id != mainThreadId)
            Log.Critical("Not a main thread");
    }

    /// <summary>Tells analytics and the crash reporter who is playing.</summary>
    public void IdentifyPlayer()
    {
        Outside.Analytics.SetUserId(Globals.userProfile.userId);
        Outside.CrashReports.SetUserId(Globals.userProfile.userId);
    }

    void OnChecked(Outcome check)
    {
        CheckThread();
        if (Globals.isFirebaseInit)
            return;
        if (!check.Succeeded)
        {
            Log.Critical($"Could not resolve all Firebase dependencies: {check.Error.Message}");
            return;
        }

        if (Globals.HasProfile)
            Log.Guard(nameof(setUserInfo), setUserInfo);
        else
            SchedulerManager.instance.addNewEvent(setUserInfo, 6, false, "setUserInfo");
        Outside.Cloud.BegunAnew += AppManager.instance.onCloudBegunAnew;
        Globals.isFirebaseInit = true;
        SchedulerManager.instance.addNewEvent(PushNotificationsManager.instance.initPushNoti, 1, false, "initPushNoti");
        OnFirebaseInit?.Invoke();
    }

    void setUserInfo()
    {
        if (!Globals.HasProfile)
            return;
        IdentifyPlayer();
        Outside.CrashReports.SetCustomKey("Country", Globals.userProfile.country);
        Outside.CrashReports.SetCustomKey("Language", Outside.Device.Language);
        setUserProperty();
        logFirstOpenEvent();
        AppManager.instance.logFirebasePendingEvents();
        AppManager.instance.logPendingCrashlyticsEvent();
    }

    static void setUserProperty()
    {
        if (Outside.Device.MemoryMegabytes <= SmallDeviceMegabytes)
            Outside.Analytics.SetUserProperty("NoPush", "under 3");
        AppManager.instance.logAnalyticsEvents("AppStart", true);
    }

    static void logFirstOpenEvent()
    {
        if (Prefs.HasKey(FirstOpenEvent))
            return;
        Prefs.SetInt(FirstOpenEvent, Status.YES);
        Outside.Analytics.LogEvent(FirstOpenEvent);
    }
}
