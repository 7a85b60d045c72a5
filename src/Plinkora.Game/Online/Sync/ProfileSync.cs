using System.Text.Json.Nodes;

namespace Plinkora.Game.Online.Sync;

/// <summary>Keeps the player's cloud document up to date by merging in the fields that have changed.</summary>
public sealed class ProfileSync
{
    /// <summary>The profile as the cloud was last sent it.</summary>
    public const string BaseKey = "LastSyncProfileJsonKey";
    const string LastSendKey = "lastUserProfileSyncDt";
    const string LastFullSyncKey = "MonthlySync";

    /// <summary>Present from a send until the cloud confirms it, so that one cut short by the end of a run is made again.</summary>
    public const string UnconfirmedKey = "ProfileSendUnconfirmed";

    static readonly TimeSpan DailyInterval = TimeSpan.FromHours(24);
    static readonly TimeSpan FullSyncInterval = TimeSpan.FromHours(720);
    static readonly TimeSpan DocumentLifetime = TimeSpan.FromDays(14);

    // Fields of writes that the cloud has not confirmed: it may hold either value, so the next write repeats them.
    readonly HashSet<string> unconfirmed = [];

    // Empty until this run has read or written the stored base, so a run's first immediate send is a full one.
    string LastSyncProfileJson = "";
    int sendsStarted;
    int newestSendIssued;
    int firstSendToTheStore = 1;

    // The last send that was under way when the base was forgotten: its completion must not bring a base back, as the
    // send after it has to be a full one.
    int lastSendBeforeFullOne;
    bool isDeleted;

    public static ProfileSync instance => Run.Current.Shared<ProfileSync>();

    public bool IsDailySendDue =>
        (sendsStarted == 0 && HasUnconfirmedSend)
        || Prefs.GetDate(LastSendKey) is not { } last
        || Clock.Now - last > DailyInterval;

    /// <summary>The cloud may not hold the profile as it was last sent.</summary>
    public bool HasUnconfirmedSend => Prefs.HasKey(UnconfirmedKey);

    /// <summary>Works out the changes off the frame and writes them a moment later.</summary>
    public void SendInBackground()
    {
        if (FirebaseManager.firestore is null)
            return;
        var baseText = LastSyncProfileJson = Prefs.GetString(BaseKey);
        var (profile, os, version) = (Globals.userProfile with { }, Globals.os, Globals.AppVersionNumeric);
        var send = ++sendsStarted;
        ProfileChanges? changes = null;
        BackgroundThreadManager.instance.enqueueMethod(
            new backgroundTask(
                () => changes = ProfileChanges.setFieldsForProfileUpdate(baseText, profile, os, version),
                () =>
                {
                    if (changes is not null && send > newestSendIssued)
                        updateOnFirebase(send, changes, null);
                }
            )
        );
    }

    /// <summary>
    /// Writes the changes at once. With <paramref name="stored"/> it writes even when nothing has changed, and tells
    /// whether the cloud now holds the profile.
    /// </summary>
    public void SendNow(Action<bool>? stored = null) =>
        updateOnFirebase(
            ++sendsStarted,
            ProfileChanges.setFieldsForProfileUpdate(
                LastSyncProfileJson,
                Globals.userProfile,
                Globals.os,
                Globals.AppVersionNumeric
            ),
            stored
        );

    /// <summary>Deletes the cloud document. Unless that fails, nothing is sent again, which would bring it back.</summary>
    public void Delete(ICloudDocuments cloud, Action<bool> deleted)
    {
        isDeleted = true;
        cloud.Delete(
            UIGlobals.FirebaseCollectionTag,
            Globals.userProfile.userId,
            deletion =>
            {
                isDeleted = deletion.Succeeded;
                if (isDeleted)
                    Prefs.DeleteKey(UnconfirmedKey);
                deleted(isDeleted);
            }
        );
    }

    /// <summary>The cloud has lost what was sent to it: the next send is a full one, and none sent before confirms it.</summary>
    public void StartOver()
    {
        firstSendToTheStore = sendsStarted + 1;
        ForgetBase();
    }

    /// <summary>Makes the next send a full one.</summary>
    public void ForgetBase()
    {
        lastSendBeforeFullOne = sendsStarted;
        LastSyncProfileJson = "";
        Prefs.DeleteKey(BaseKey);
    }

    void updateOnFirebase(int send, ProfileChanges changes, Action<bool>? stored)
    {
        if (isDeleted || FirebaseManager.firestore is not { } cloud)
        {
            stored?.Invoke(false);
            return;
        }
        newestSendIssued = send;
        unconfirmed.UnionWith(changes.Changed);
        if (unconfirmed.Count == 0 && stored is null)
            return;
        updateProfileFieldsToFirebase(cloud, send, changes, stored);
        Prefs.SetDate(LastSendKey, Clock.Now);
        Prefs.SetInt(UnconfirmedKey, 1);
    }

    void updateProfileFieldsToFirebase(ICloudDocuments cloud, int send, ProfileChanges changes, Action<bool>? stored) =>
        cloud.MergeRising(
            UIGlobals.FirebaseCollectionTag,
            changes.UserId,
            Document(changes),
            RisingFields.Names,
            write =>
            {
                if (write.Succeeded)
                {
                    Confirm(send, changes);
                    TakeUpWhatTheCloudKept(changes.UserId, write.Value);
                }
                stored?.Invoke(write.Succeeded);
            }
        );

    /// <summary>Another installation of the account may have sent a higher best, which the cloud kept over this one's.</summary>
    static void TakeUpWhatTheCloudKept(string userId, JsonObject document)
    {
        var profile = Globals.userProfile;
        if (
            profile.userId == userId
            && FirebaseManager.SnapshotToT<UserProfile>(document) is { } kept
            && RisingFields.RaiseTo(profile, kept)
        )
        {
            AppManager.instance.updateUserProfile(profile, false);
            EventBusManager.publishEvent(EvtType.ProfileRaised);
        }
    }

    JsonObject Document(ProfileChanges changes)
    {
        var fields = changes.Pick(unconfirmed);
        fields["TTL"] = Clock.UtcNow + DocumentLifetime;
        if (
            $"{changes.Payload[nameof(UserProfile.loginType)]}" == LoginTypes.Facebook
            && Prefs.HasKey(AppManager.AppScopedIdKey)
        )
            fields["FbScopedId"] = Prefs.GetString(AppManager.AppScopedIdKey);
        return fields;
    }

    void Confirm(int send, ProfileChanges changes)
    {
        if (send < firstSendToTheStore)
            return;
        if (send == newestSendIssued)
        {
            unconfirmed.Clear();
            Prefs.DeleteKey(UnconfirmedKey);
            EventBusManager.publishEvent(EvtType.ProfileSynced);
        }
        if (send <= lastSendBeforeFullOne)
            return;
        if (Prefs.GetDate(LastFullSyncKey) is { } last && Clock.Now - last < FullSyncInterval)
        {
            LastSyncProfileJson = changes.SyncText;
            Prefs.SetString(BaseKey, changes.SyncText);
            return;
        }
        ForgetBase();
        Prefs.SetDate(LastFullSyncKey, Clock.Now);
    }
}
