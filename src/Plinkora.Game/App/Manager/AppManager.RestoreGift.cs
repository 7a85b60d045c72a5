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

    /// <summary>
    /// Hands the found gift over at once, only to its owner and only this one time: it is spent from now on. What the
    /// callback stores of it goes to the disk in one write with the mark that it is spent, before the cloud hears of
    /// it, so that a kill leaves the gift either given or still waiting.
    /// </summary>
    public void getRestoreData(CallBackDelegate callBackMethod)
    {
        var userId = Globals.userProfile.userId;
        var gift = giftAwarded?.UserId == userId ? giftAwarded.Value.Gift : null;
        giftAwarded = null;
        if (gift is null)
        {
            callBackMethod(Constants.Success, null);
            return;
        }
        RecordWriter.instance.Together(() =>
        {
            FirebaseManager.Instance.MarkUserGiftSpent(userId);
            callBackMethod(Constants.Success, gift);
        });
        FirebaseManager.Instance.SetUserGiftAvailed(userId, new UserDataRestoreDef());
    }
}
