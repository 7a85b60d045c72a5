namespace Plinkora.Game.Online.Gifts;

public sealed partial class GiftsManager
{
    const float TabsRoom = Style.Target + 24;
    const float ButtonPitch = 152;
    const float ButtonsBottom = 32;
    const float OneButtonRoom = 200;
    const float TwoButtonsRoom = 350;
    const float FriendToastY = -500;

    readonly Tabs tabs;
    readonly NotiSpriteChanger inboxNoti = new();
    readonly Node listPanel = new Node().Stretched(top: TabsRoom).Hidden();
    readonly GiftListViewManager listViewFriendList = new();
    readonly Row toggleAllRow = new(8);
    readonly CheckBox toggleAll;
    readonly SlabButton btnGiftsAction1;
    readonly SlabButton btnGiftsAction2;
    readonly Column listViewTextPanel = new Column(56).Hidden();
    readonly Label listViewText = Kit.Paragraph();
    readonly SlabButton btnInboxEmpty;

    public GiftsManager()
        : base("GIFTS")
    {
        tabs = new Tabs(["Inbox", "Send", "Request"], tab => OpenTab(TabOrder[tab])) { FollowsTaps = false };
        toggleAll = new CheckBox(listViewFriendList.setAllToggle).Named("SelectAll");
        btnGiftsAction1 = new SlabButton("", Style.Purple, onBtnGiftAction1Click).Named("GiftAction");
        btnGiftsAction2 = new SlabButton("Accept All", Style.Green, onBtnGiftAction2Click);
        btnInboxEmpty = new SlabButton("Request Gift", Style.Purple, () => OpenTab(TopScreen.RequestGifts));
        toggleAllRow.With(Kit.Small("Select all").Tinted(Style.SoftText), toggleAll);
        Body.With(
            tabs.Pinned(Anchor.Top).With(inboxNoti.AnchoredTo(Anchor.TopLeft, tabs.Width / 3 - 16, -10)),
            listPanel.With(
                listViewFriendList,
                toggleAllRow.Pinned(Anchor.TopRight, -Style.Margin - 24, 12),
                btnGiftsAction1,
                btnGiftsAction2.Pinned(Anchor.Bottom, 0, ButtonsBottom)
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
            TopScreen.InboxGifts => (SceneTypes.GIFTS_INBOX, "Send All", Style.Purple),
            TopScreen.SendGifts => (SceneTypes.GIFTS_SEND, "Send", Style.Green),
            _ => (SceneTypes.GIFTS_REQUEST, "Request Gift", Style.Purple),
        };
        AppManager.instance.currentScene(scene);
        (btnGiftsAction1.Text, btnGiftsAction1.Color) = (action, color);
        if (nextPanel == TopScreen.InboxGifts)
            populateLVGiftInbox();
        else
            PopulateFriends(nextPanel == TopScreen.SendGifts ? giftDef.sentDesc : giftDef.reqDesc);

        var hasTwoButtons = btnGiftsAction2.Active;
        btnGiftsAction1.Pinned(Anchor.Bottom, 0, ButtonsBottom + (hasTwoButtons ? ButtonPitch : 0));
        listViewFriendList.Stretched(
            top: toggleAllRow.Active ? Style.Target - 16 : 0,
            bottom: hasTwoButtons ? TwoButtonsRoom : OneButtonRoom
        );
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
        (toggleAllRow.Active, btnGiftsAction2.Active) = (false, true);
        btnGiftsAction1.Interactable = Listed(GiftStatus.GIFT_REQUEST_SENT).Count > 0;
        btnGiftsAction2.Interactable = Listed(GiftStatus.GIFT_SENT).Count > 0;
    }

    GiftListViewItemDesc InboxRow(UserGift gift)
    {
        var isGift = gift.status == GiftStatus.GIFT_SENT;
        var picture = PlayerPictures.UrlOf(gift.fromUserFacebookId, userImgUrl: null);
        return new(picture, gift.fromUserName, (isGift ? gift.recDesc : gift.accDesc) ?? "")
        {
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
        (toggleAll.IsOn, btnGiftsAction2.Active) = (true, false);
        toggleAllRow.Active = btnGiftsAction1.Interactable = rows.Exists(row => row.isToggleIntractable);
    }

    void updateInboxNotification()
    {
        inboxNoti.Active = Globals.GiftInboxCount > 0;
        inboxNoti.updateText($"{Globals.GiftInboxCount}");
    }
}
