namespace Plinkora.Game.Online.Gifts;

// What the buttons do with the listed gifts and the ticked friends, and how the player hears of the outcome.
public sealed partial class GiftsManager
{
    /// <summary>How many records the last action took.</summary>
    int msgType;

    public void sendGiftCallback(int status, object? resObj) =>
        Confirm(
            status,
            TopScreen.SendGifts,
            "Your generous Gift has been sent.\nThank You!",
            "Your generous Gifts have been sent.\nThank You!"
        );

    public void sendGiftRequestCallback(int status, object? resObj) =>
        Confirm(status, TopScreen.RequestGifts, "Your Gift has been Requested.", "Your Gifts have been Requested.");

    public void acceptGiftRequestCallback(int status, object? resObj) =>
        Confirm(
            status,
            TopScreen.InboxGifts,
            "Your generous Gift has been Sent.\nThank You!",
            "Your generous Gifts have been Sent.\nThank You!"
        );

    public void acceptGiftCallback(int status) =>
        Confirm(
            status,
            TopScreen.InboxGifts,
            "You have accepted a Gift. \nCheck your Coins.",
            "You have accepted Gifts. \nCheck your Coins."
        );

    void onMainActionClick()
    {
        if (topScreen == TopScreen.InboxGifts)
            onBtnGiftAction2Click();
        else
            onBtnGiftAction1Click();
    }

    void onBtnGiftAction1Click()
    {
        if (topScreen == TopScreen.InboxGifts)
            Grant(Listed(GiftStatus.GIFT_REQUEST_SENT));
        else
            SendToTickedFriends();
    }

    void onBtnGiftAction2Click() => Accept(Listed(GiftStatus.GIFT_SENT));

    List<UserGift> Listed(int status) => cloudGiftList.FindAll(gift => gift.status == status);

    void Accept(List<UserGift> gifts)
    {
        StartAction(gifts.Count);
        AppManager.instance.AcceptGift(gifts, acceptGiftCallback);
    }

    void Grant(List<UserGift> requests)
    {
        StartAction(requests.Count);
        AppManager.instance.AcceptGiftRequest(requests, giftDef, acceptGiftRequestCallback);
    }

    void SendToTickedFriends()
    {
        var ids = listViewFriendList.getSelectedFriendsIds();
        var friends = ids.ConvertAll(id => fbFriends.First(friend => friend.userId == id));
        if (friends.Count == 0)
        {
            Body.Add(new Notification().At(0, FriendToastY)).show("Select a friend");
            return;
        }
        StartAction(friends.Count);
        if (topScreen == TopScreen.SendGifts)
            AppManager.instance.SendGift(friends, giftDef, sendGiftCallback);
        else
            AppManager.instance.SendGiftRequest(friends, giftDef, sendGiftRequestCallback);
    }

    void StartAction(int records)
    {
        msgType = records;
        StartWaiting(ActionPatience, OnActionFailed);
    }

    void Confirm(int status, TopScreen tab, string singular, string plural)
    {
        if (status != Constants.Success)
            OnActionFailed();
        else if (TakeResponse())
        {
            nextPanel = tab;
            InfoDialog.Show("GIFTS", msgType == 1 ? singular : plural, Fetch);
            CloseLoader();
        }
    }

    void OnActionFailed()
    {
        if (!TakeResponse())
            return;
        ShowConnectionError();
        CloseLoader();
    }
}
