namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>
    /// Sends the profile to the cloud, if the reason makes a send due. A send that the cloud never confirmed is made
    /// again by the first daily one of the next run; nothing else is retried.
    /// </summary>
    /// <param name="stored">For a send that is made at once: hears whether the cloud now holds the profile.</param>
    public void saveUserProfile(UserProfile userProfile, UserUpdateEndPoint endPoint, Action<bool>? stored = null)
    {
        if (endPoint != UserUpdateEndPoint.Daily)
            DatabaseManager.instance.SaveUserProfile(userProfile, false);

        var sync = ProfileSync.instance;
        switch (endPoint)
        {
            case UserUpdateEndPoint.FirstInstall:
            case UserUpdateEndPoint.Daily when sync.IsDailySendDue:
                sync.SendInBackground();
                break;
            case UserUpdateEndPoint.Logout or UserUpdateEndPoint.LB or UserUpdateEndPoint.SignIn:
                sync.SendNow(stored);
                break;
        }
    }

    /// <summary>
    /// The cloud store found itself unreadable and began anew: the next send writes the whole profile, and no cached
    /// list stands in for the empty store.
    /// </summary>
    public void onCloudBegunAnew()
    {
        Log.Critical("The cloud store could not be read and has begun anew");
        ProfileSync.instance.StartOver();
        clearSaveData();
    }

    /// <summary>Fetches a player's cloud profile; not finding one is a failure.</summary>
    public void getPlayerProfile(string userId, CallBackDelegate callBackMethod) =>
        ProfileLookup.Find(
            ProfileLookup.Where(UIGlobals.UserIdTag, userId).Limit(1),
            (_, profile) =>
            {
                Log.Critical("getPlayerProfile");
                FirebaseManager.CheckThread();
                if (profile is not null)
                    Log.General("gotPlayerProfile from firebase");
                callBackMethod(profile is null ? Constants.Failure : Constants.Success, profile);
            }
        );
}
