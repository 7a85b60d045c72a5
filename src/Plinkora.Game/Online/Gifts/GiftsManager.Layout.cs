namespace Plinkora.Game.Online.Gifts;

public sealed partial class GiftsManager
{
    const float TabsRoom = Style.Target + 24;
    const float ButtonHeight = 136;

    /// <summary>What lies below a slab's face, so that a button beside it matches the face.</summary>
    const float SlabLip = 12;
    const float ButtonsBottom = 32;
    const float ButtonsRoom = ButtonsBottom + ButtonHeight + 32;
    const float MainWidth = 640;
    const float PairGap = 24;
    const float PairWidth = (Style.PageWidth - PairGap) / 2;
    const float FriendToastY = -500;

    readonly Tabs tabs;
    readonly NotiSpriteChanger inboxNoti = new();
    readonly Node listPanel = new Node().Stretched(top: TabsRoom).Hidden();
    readonly GiftListViewManager listViewFriendList = new();
    readonly Row toggleAllRow = new(8);
    readonly CheckBox toggleAll;

    /// <summary>The tab's one main action: "Accept All" in the inbox, else sending or requesting for the ticked friends.</summary>
    readonly SlabButton mainAction;

    /// <summary>Answers every request of the inbox; a lesser choice beside accepting its gifts.</summary>
    readonly OutlineButton sendAll;
    readonly Column listViewTextPanel = new Column(56).Hidden();
    readonly Label listViewText = Kit.Paragraph();
    readonly SlabButton btnInboxEmpty;

    public GiftsManager()
        : base("GIFTS")
    {
        tabs = new Tabs(["Inbox", "Send", "Request"], tab => OpenTab(TabOrder[tab])) { FollowsTaps = false };
        toggleAll = new CheckBox(listViewFriendList.setAllToggle).Named("SelectAll");
        mainAction = new SlabButton("", Style.Green, onMainActionClick).Named("GiftAction");
        sendAll = new OutlineButton("Send All", Style.Purple, onBtnGiftAction1Click).Sized(
            PairWidth,
            ButtonHeight - SlabLip
        );
        btnInboxEmpty = new SlabButton("Request Gift", Style.Green, () => OpenTab(TopScreen.RequestGifts));
        toggleAllRow.With(Kit.Small("Select all").Tinted(Style.SoftText), toggleAll);
        Body.With(
            tabs.Pinned(Anchor.Top).With(inboxNoti.AnchoredTo(Anchor.TopLeft, tabs.Width / 3 - 16, -10)),
            listPanel.With(
                listViewFriendList.Stretched(bottom: ButtonsRoom),
                toggleAllRow.Pinned(Anchor.TopRight, -Style.Margin - 24, 12),
                sendAll.Pinned(Anchor.BottomLeft, Style.Margin, ButtonsBottom + SlabLip),
                mainAction
            ),
            listViewTextPanel.With(Kit.Picture(Art.GiftBox, 280), listViewText, btnInboxEmpty)
        );
    }

    /// <summary>Shows the tab that was asked for, with a message in place of its list.</summary>
    void ShowMessage(string message)
    {
        SwitchTab(hasList: false);
        listViewFriendList.Clear();
        listViewText.Text = message;
        btnInboxEmpty.Active = topScreen == TopScreen.InboxGifts;
    }

    /// <summary>Shows the tab that was asked for, with its list.</summary>
    void displaySelectedTab()
    {
        SwitchTab(hasList: true);
        var (scene, action, color) = nextPanel switch
        {
            TopScreen.InboxGifts => (SceneTypes.GIFTS_INBOX, "Accept All", Style.Green),
            TopScreen.SendGifts => (SceneTypes.GIFTS_SEND, "Send", Style.Green),
            _ => (SceneTypes.GIFTS_REQUEST, "Request Gift", Style.Purple),
        };
        AppManager.instance.currentScene(scene);
        (mainAction.Text, mainAction.Color) = (action, color);
        if (nextPanel == TopScreen.InboxGifts)
            populateLVGiftInbox();
        else
            PopulateFriends(nextPanel == TopScreen.SendGifts ? giftDef.sentDesc : giftDef.reqDesc);

        if (sendAll.Active)
        {
            mainAction.Sized(PairWidth, ButtonHeight).Pinned(Anchor.BottomRight, -Style.Margin, ButtonsBottom);
            // A pair speaks in one size: the fill, not the type, says which is the main action.
            mainAction.Label.FontSize = sendAll.Label.FontSize;
        }
        else
            mainAction.Sized(MainWidth, ButtonHeight).Pinned(Anchor.Bottom, 0, ButtonsBottom);
        listViewFriendList.Stretched(top: toggleAllRow.Active ? Style.Target - 16 : 0, bottom: ButtonsRoom);
    }

    void SwitchTab(bool hasList)
    {
        (topScreen, tabs.Selected) = (nextPanel, TabOrder.IndexOf(nextPanel));
        (listPanel.Active, listViewTextPanel.Active) = (hasList, !hasList);
        updateInboxNotification();
    }

    void populateLVGiftInbox()
    {
        listViewFriendList.Fill(cloudGiftList.ConvertAll(InboxRow));
        (toggleAllRow.Active, sendAll.Active) = (false, true);
        sendAll.Interactable = Listed(GiftStatus.GIFT_REQUEST_SENT).Count > 0;
        mainAction.Interactable = Listed(GiftStatus.GIFT_SENT).Count > 0;
    }

    GiftListViewItemDesc InboxRow(UserGift gift)
    {
        var isGift = gift.status == GiftStatus.GIFT_SENT;
        var picture = PlayerPictures.UrlOf(gift.fromUserFacebookId, userImgUrl: null);
        return new(picture, gift.fromUserName, (isGift ? gift.recDesc : gift.accDesc) ?? "")
        {
            leftImage1Sprite = PlayerPicture.AvatarOf(gift.fromUserAvatar),
            rightBtnText = isGift ? "Accept" : "Send",
            rightBtnColor = isGift ? Style.Green : Style.Purple,
            OnRightBtnClick = isGift ? () => Accept([gift]) : () => Grant([gift]),
        };
    }

    /// <summary>Lists the friends. One whom a fetched record names already cannot be chosen again.</summary>
    void PopulateFriends(string offer)
    {
        var rows = fbFriends.ConvertAll(friend => new GiftListViewItemDesc(
            friend.getImageUrl(),
            friend.firstName,
            offer
        )
        {
            leftImage1Sprite = PlayerPicture.AvatarOf(friend.avatar),
            hiddenField1 = friend.userId,
            isToggleIntractable = !cloudGiftList.Exists(gift =>
                gift.toUserId == friend.userId || gift.fromUserId == friend.userId
            ),
        });
        listViewFriendList.Fill(rows);
        (toggleAll.IsOn, sendAll.Active) = (true, false);
        toggleAllRow.Active = mainAction.Interactable = rows.Exists(row => row.isToggleIntractable);
    }

    void updateInboxNotification()
    {
        inboxNoti.Active = Globals.GiftInboxCount > 0;
        inboxNoti.updateText($"{Globals.GiftInboxCount}");
    }
}
