using System.Text.Json.Nodes;

namespace Plinkora.Game.App.Manager;

// Friends, their gifts and shared pictures, none of which the social network serves at present.
public sealed partial class AppManager
{
    const string FriendsCountKey = "FriendsCount";

    /// <summary>No host takes pictures yet, so the answer, on a later frame, is always a failure.</summary>
    public void uploadImageToCloud(string imgPath, string fileName, CallBackDelegate callBackMethod)
    {
        Log.Console($"No host to upload {imgPath} to as {fileName}");
        Run.Current.Post(() => callBackMethod(Constants.Failure, null));
    }

    public int getFriendsCount() => Prefs.GetInt(FriendsCountKey);

    public void saveFriendsCount(int count) => Prefs.SetInt(FriendsCountKey, count);

    /// <summary>Counts the friends in the network's list, and returns the request for a leaderboard of them.</summary>
    public JsonObject fbFirendsCallBack(string result)
    {
        var friends = Json.TryRead<JsonObject>(result)?["data"] as JsonArray ?? [];
        var ids = friends.OfType<JsonObject>().Select(friend => $"{friend["id"]}").ToList();
        saveFriendsCount(ids.Count);
        return new()
        {
            ["lbId"] = null,
            ["lbType"] = LeaderBoardTypes.FRIENDS,
            ["maxScore"] = Globals.userProfile.maxScore,
            ["fbIds"] = string.Join(',', ids.Prepend(Globals.userProfile.facebookId)),
        };
    }

    /// <summary>The social network serves no gifts, so the request is noted and never answered.</summary>
    public void GetGiftsFromCloud(int type, CallBackDelegate callBackMethod) => Globals.CurrentGiftFetchType = type;

    /// <summary>The social network serves no friends: only a player who is signed out gets an answer.</summary>
    public void getFrndsProfile(CallBackDelegate callBackMethod)
    {
        if (Outside.Social.Current is null)
            callBackMethod(Constants.Failure, null);
    }

    /// <summary>The text between the first start marker and the next end marker; empty when either is missing.</summary>
    public static string getBetween(string strSource, string strStart, string strEnd) =>
        strSource.Split(strStart, 2) is [_, var rest] && rest.Split(strEnd, 2) is [var between, _] ? between : "";
}
