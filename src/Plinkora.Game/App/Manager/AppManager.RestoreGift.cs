namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>The restore gift that the last check found, and whose it is.</summary>
    (string UserId, UserDataRestoreDef Gift)? giftAwarded;

    /// <summary>Reports success with the gift when one is waiting. A check that cannot read is not answered.</summary>
    public void checkForGameRestore(CallBackDelegate callBackMethod)
    {
        var userId = Globals.userProfile.userId;
        FirebaseManager.Instance.GetUserGift(
            userId,
            gift =>
            {
                giftAwarded = gift is null || gift == new UserDataRestoreDef() ? null : (userId, gift);
                callBackMethod(giftAwarded is null ? Constants.Failure : Constants.Success, giftAwarded?.Gift);
            }
        );
    }

    /// <summary>Hands the found gift over, once and only to its owner, and marks it as spent in the cloud.</summary>
    public UserDataRestoreDef? TakeRestoreGift()
    {
        if (giftAwarded is not var (userId, gift) || userId != Globals.userProfile.userId)
            return null;
        giftAwarded = null;
        FirebaseManager.Instance.SetUserGiftAvailed(userId, new UserDataRestoreDef());
        return gift;
    }
}
