namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    public const string AppScopedIdKey = "App_Scoped_id";
    const string FriendsCountKey = "FriendsCount";

    /// <summary>The social network has finished starting.</summary>
    public void InitCallback()
    {
        if (Outside.Social.IsInitialized)
            checkAndSetAppScopeId();
        else
            Log.General("Failed to Initialize the Facebook SDK");
    }

    /// <summary>Signs in with the social network; a login that it already holds is used without asking.</summary>
    public void linkFacebookUser(StatusCallBackDelegate statusCallBackMethod)
    {
        if (!Utillites.isInternetAvailable())
            statusCallBackMethod(Constants.Failure);
        else if (Outside.Social.Current is not null)
            AuthCallback(statusCallBackMethod);
        else
            Outside.Social.SignIn(_ => AuthCallback(statusCallBackMethod));
    }

    public void FacebookLogout(StatusCallBackDelegate statusCallBackMethod) =>
        AccountFlow.instance.SignOut(Outside.Social, "FB_Logout", statusCallBackMethod);

    /// <summary>No host takes pictures yet, so the answer, on a later frame, is always a failure.</summary>
    public void uploadImageToCloud(string imgPath, string fileName, CallBackDelegate callBackMethod)
    {
        Log.Console($"No host to upload {imgPath} to as {fileName}");
        Run.Current.Post(() => callBackMethod(Constants.Failure, null));
    }

    public int getFriendsCount() => Prefs.GetInt(FriendsCountKey);

    /// <summary>The social network serves no gifts, so the request is noted and never answered.</summary>
    public void GetGiftsFromCloud(int type, CallBackDelegate callBackMethod) => Globals.CurrentGiftFetchType = type;

    /// <summary>The social network serves no friends: only a player who is signed out gets an answer.</summary>
    public void getFrndsProfile(CallBackDelegate callBackMethod)
    {
        if (Outside.Social.Current is null)
            callBackMethod(Constants.Failure, null);
    }

    void AuthCallback(StatusCallBackDelegate done)
    {
        if (Outside.Social.Current is null)
            done(Constants.Failure);
        else
            Outside.Social.FetchAccount(account => UserCallBack(account, done));
    }

    void UserCallBack(Outcome<Account> result, StatusCallBackDelegate done)
    {
        Log.Critical("UserCallBack");
        if (result.Value is not { Name.Length: > 0 } account)
        {
            Outside.Social.SignOut();
            done(Constants.Failure);
            return;
        }

        AccountFlow.instance.SignIn(
            new(LoginTypes.Facebook, account),
            Outside.Social,
            status =>
            {
                checkAndSetAppScopeId();
                done(status);
            }
        );
        if (Globals.isFirebaseInit)
            Outside.Analytics.LogEvent("login", ("Facebook Login", 1));
        ReportLogin("Facebook");
    }

    static void checkAndSetAppScopeId()
    {
        if (Outside.Social.Current is null || Prefs.HasKey(AppScopedIdKey))
            return;
        Outside.Social.FetchAccount(account =>
        {
            if (account.Succeeded)
                Prefs.SetString(AppScopedIdKey, account.Value.Id);
            else
                Log.Console($"Error fetching App-Scoped ID: {account.Error.Message}");
        });
    }
}
