namespace Plinkora.Game.Online.Push;

public sealed record NotificationRewardScreenData
{
    /// <summary>Gets true when the player chose to go on.</summary>
    public Action<bool>? onPop;
}

/// <summary>Promises diamonds for allowing notifications, and pays them.</summary>
public sealed class NotificationRewardScreen : DialogScreen<NotificationRewardScreenData>
{
    /// <summary>The rays end within their own room, so that they keep off the panel's edge.</summary>
    const float BurstSize = 400;

    /// <summary>Narrower than the panel, so that the left-aligned list stands under the middle.</summary>
    const float OfferWidth = 660;

    readonly int rewardQty = AppManager.instance.getPushReward_Fixed();
    bool isAsking;

    public NotificationRewardScreen()
    {
        // One size for the whole offer: the word to tap stands out by its weight alone.
        var rewardMsgText = Kit.Paragraph(
            "<b>'Allow'</b> notifications to get:\n<indent=10%>• Exciting events and rewards\n"
                + $"<indent=10%>• {rewardQty} free diamonds",
            width: OfferWidth
        );
        (rewardMsgText.Markup, rewardMsgText.Align, rewardMsgText.LineSpacing) = (true, TextAnchor.UpperLeft, 1.2f);
        Panel.With(
            new Node().Sized(BurstSize).With(new Sunburst(BurstSize, Style.Gold), Kit.Picture(Art.Bell, 260)),
            new Row(16).With(Kit.Display($"+{rewardQty}"), Kit.Picture(Art.Diamond, 96)),
            rewardMsgText,
            Kit.Spacer(0),
            new Column(16).With(
                new SlabButton("Allow", Style.Green, onBtnNextClick),
                new TextButton("No thanks", OnBtnBack)
            )
        );
    }

    public override void OnBtnBack() => pop(false);

    protected override void OnOpen() { }

    void onBtnNextClick()
    {
        if (isAsking)
            return;
        isAsking = true;
        Outside.Push.RequestPermission(granted =>
        {
            if (granted && IsOpen)
                onNotificationAllow();
            else
                onNotificationDenied();
        });
    }

    void onNotificationAllow()
    {
        AppManager.instance.giveCurrency(rewardQty);
        Panel.Active = false;
        InfoDialog.ShowReward(
            "Reawrd",
            $"You have been rewarded with {rewardQty} diamonds",
            rewardQty,
            () => pop(true)
        );
    }

    void onNotificationDenied() => pop(false);

    void pop(bool isAllow) => Dismiss(() => Data.onPop?.Invoke(isAllow));
}
