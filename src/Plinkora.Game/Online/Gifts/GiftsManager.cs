namespace Plinkora.Game.Online.Gifts;

public sealed record GiftData
{
    public Action? onPop;

    /// <summary>Opens on the request tab instead of the inbox.</summary>
    public bool landOnRequest;
}

/// <summary>The gift exchange between friends: an inbox, a tab to send gifts and a tab to ask for them.</summary>
public sealed partial class GiftsManager : PageScreen<GiftData>
{
    const string NoFriends = "You have no Friends Available";
    const float LoaderLinger = 1;

    // Nothing serves gifts or friends yet, and asking for them is never answered. A list that has not come by this
    // time is therefore empty, and an action that has not been confirmed has failed.
    const float ListPatience = 2;
    const float ActionPatience = 5;

    static readonly TopScreen[] TabOrder = Enum.GetValues<TopScreen>();

    enum TopScreen
    {
        InboxGifts = 10,
        SendGifts = 20,
        RequestGifts = 30,
    }

    /// <summary>The tab on display; none before the first answer.</summary>
    TopScreen? topScreen;

    /// <summary>The tab that the next answer is for.</summary>
    TopScreen nextPanel;

    bool waitingForResponse;

    /// <summary>Ends the present wait, unless an answer does so first.</summary>
    Tween? timeOut;
    GiftDef giftDef = new();
    List<UserProfile> fbFriends = [];
    List<UserGift> cloudGiftList = [];

    static bool IsSignedIn => Outside.Social.Current is not null;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    /// <summary>The gifts of the tab that was asked for have come, or could not be had.</summary>
    public void getUserGiftsFromCloudCallback(int status, object? resObj)
    {
        if (!TakeResponse())
            return;
        timeOut = Opening.After(LoaderLinger, CloseLoader);
        if (status == Constants.Success && resObj is List<UserGift> gifts)
            ShowFetched(gifts);
        else if (status == Constants.Failure)
            ShowConnectionError();
        else if (status == Constants.Success || resObj is null)
            InfoDialog.Show(Texts.noDataTitle, Texts.noData, OnBtnBack);
    }

    public void getFriendsListCallBack(int status, object? resObj)
    {
        if (!TakeResponse())
            return;
        CloseLoader();
        if (status != Constants.Success)
            ShowConnectionError();
        else if (resObj is List<UserProfile> { Count: > 0 } friends)
        {
            fbFriends = friends;
            displaySelectedTab();
        }
        else if (nextPanel == TopScreen.RequestGifts)
            OfferToInviteFriends();
        else
            InfoDialog.Show("NO FRIEND", NoFriends, OnBtnBack);
    }

    protected override void OnOpen()
    {
        updateInboxNotification();
        nextPanel = Data.landOnRequest ? TopScreen.RequestGifts : TopScreen.InboxGifts;
        tabs.Selected = TabOrder.IndexOf(nextPanel);
        if (Data.landOnRequest)
            FetchOrSignIn();
        else
            Fetch();
    }

    protected override void OnClose()
    {
        waitingForResponse = false;
        CloseLoader();
    }

    static void CloseLoader() => ScreensManager.InScene?.popScreen(ScreenType.Loader);

    static void shareGameLink() =>
        Log.Guard(
            "Exception in Share: ",
            () =>
            {
                GameShare.SharePoster(Texts.shareTextGame + Constants.storeRedirectUrl);
                AppManager.instance.logAnalyticsEvents("Gifts_App_Sharing", true);
            }
        );

    void OpenTab(TopScreen tab)
    {
        if (tab == topScreen)
            return;
        nextPanel = tab;
        FetchOrSignIn();
    }

    void FetchOrSignIn()
    {
        if (IsSignedIn)
        {
            Fetch();
            return;
        }
        ScreensManager.instance.pushScreen(
            ScreenType.FBScreen,
            new FBScreenData
            {
                title = Texts.fbLoginTitle,
                message = nextPanel switch
                {
                    TopScreen.SendGifts => "Login with Facebook to send gifts to friends.",
                    TopScreen.RequestGifts => "Login with Facebook to request gifts from friends.",
                    _ => Texts.lbFbLoginMsg,
                },
                fbAction = FBAction.LoginDialog,
                onPop = _ => onFbScreenPop(),
            }
        );
    }

    void onFbScreenPop()
    {
        // Giving up the sign-in's wait ends up here while its waiting dialog is still open, so ours comes a frame later.
        if (IsSignedIn)
            Opening.After(0, Fetch);
        else if (Data.landOnRequest)
            Close();
        else
            nextPanel = TopScreen.InboxGifts;
    }

    void Fetch()
    {
        var kind = nextPanel switch
        {
            TopScreen.SendGifts => GiftTypes.GIFT_SENT,
            TopScreen.RequestGifts => GiftTypes.GIFT_REQUEST_SENT,
            _ => GiftTypes.GIFT_INBOX,
        };
        StartWaiting(ListPatience, () => getUserGiftsFromCloudCallback(Constants.Success, new List<UserGift>()));
        AppManager.instance.GetGiftsFromCloud(kind, getUserGiftsFromCloudCallback);
    }

    void ShowFetched(List<UserGift> gifts)
    {
        var settings = AppManager.instance.GetGiftDef();
        (cloudGiftList, giftDef) = (gifts, settings ?? new());
        var isInbox = nextPanel == TopScreen.InboxGifts;
        if (isInbox && (settings is null || gifts.Count == 0))
        {
            Globals.GiftInboxCount = 0;
            ShowMessage(AppManager.instance.getInboxDefaultMsg());
        }
        else if (!isInbox && gifts.Count >= giftDef.frndCount)
            ShowMessage("No Data is Available for your Profile.");
        else if (isInbox || fbFriends.Count > 0)
            displaySelectedTab();
        else
        {
            StartWaiting(ListPatience, () => getFriendsListCallBack(Constants.Success, null));
            AppManager.instance.getFrndsProfile(getFriendsListCallBack);
            return;
        }
        CloseLoader();
    }

    void OfferToInviteFriends()
    {
        ShowMessage(NoFriends);
        ScreensManager.instance.pushScreen(
            ScreenType.ChoiceDialogSmallTwoBtns,
            new ChoiceDialogSmallTwoBtnsData
            {
                title = "Share",
                message = AppManager.instance.getGiftPopupMsg(),
                buttonTexts = ["Share", "NO"],
                buttonColors = [ButtonColor.Red, ButtonColor.Green],
                buttonCallbacks = [shareGameLink, null],
                onPop = OnBtnBack,
            }
        );
    }

    void ShowConnectionError() => InfoDialog.Show(Texts.errorTitle, Texts.noInternetMsg, OnBtnBack);

    void StartWaiting(float patience, Action onSilence)
    {
        timeOut?.Cancel();
        timeOut = Opening.After(patience, onSilence);
        waitingForResponse = true;
        ScreensManager.instance.pushScreen(ScreenType.Loader, new LoaderData { onPop = OnBtnBack });
    }

    /// <summary>True once for each wait, so that an answer that is repeated or comes too late counts for nothing.</summary>
    bool TakeResponse()
    {
        if (!waitingForResponse || !IsOpen)
            return false;
        waitingForResponse = false;
        timeOut?.Cancel();
        return true;
    }
}
