namespace Plinkora.Game.App.Manager;

public sealed partial class AppManager
{
    /// <summary>The restore gift that the last check found, until it is spent.</summary>
    public UserDataRestoreDef? giftAwarded { get; set; }

    /// <summary>Reports success with the gift when one is waiting. A check that cannot read is not answered.</summary>
    public void checkForGameRestore(CallBackDelegate callBackMethod) =>
        FirebaseManager.Instance.GetUserGift(
            Globals.userProfile.userId,
            gift =>
            {
                giftAwarded = gift == new UserDataRestoreDef() ? null : gift;
                callBackMethod(giftAwarded is null ? Constants.Failure : Constants.Success, giftAwarded);
            }
        );
}
