namespace Plinkora.Game.GameScreen.NewBlock;

public sealed record NextBlockUIUnlockScreenData
{
    /// <summary>Told whether the preview was bought.</summary>
    public Action<bool>? onPop;
}

/// <summary>Sells some minutes of seeing the next block, for diamonds or a video.</summary>
public sealed class NextBlockUIUnlockScreen : DialogScreen<NextBlockUIUnlockScreenData>
{
    const int CostWithoutReward = 250;

    readonly Label timeText = Kit.Display().Tinted(Style.Green);
    readonly Label msgText = Kit.Paragraph(width: 640);
    readonly BalanceRow balance = new();
    readonly SlabButton btnPay;

    public NextBlockUIUnlockScreen()
        : base(gap: 40)
    {
        btnPay = Offers.Diamonds("Buy", onBtnGetWithDiaClick);
        Panel.With(
            Kit.Heading("NEXT BLOCK"),
            new Row(32).With(Kit.Emblem(Icons.Clock, Style.Green), timeText),
            msgText,
            new Column(24).With(btnPay, Offers.Video("Free", AdPlacements.GameScreen, onVideoAdPop)),
            balance
        );
        Panel.AddCloseButton(OnBtnBack);
    }

    public static int Minutes => (int)(UIGlobals.nextBlockVisibleTime / 60);

    /// <summary>The preview costs what a video pays.</summary>
    static int Cost => AppManager.instance.getReward(RewardTypes.VIDEOAD)?.hints ?? CostWithoutReward;

    public override void OnBtnBack() => pop(false);

    protected override void OnOpen()
    {
        timeText.Text = $"+{Minutes}m";
        msgText.Text = $"You can preview the next block for {Minutes} minutes.";
        btnPay.Ask(Cost);
        balance.Show(Cost);
    }

    void onBtnGetWithDiaClick()
    {
        if (balance.Affords(Cost))
            Unlock(Cost);
    }

    void onVideoAdPop(bool isGiveReward)
    {
        if (isGiveReward)
            Unlock(0);
    }

    void Unlock(int cost)
    {
        AppManager.instance.PowerUpUsed(cost, PowerUpTypes.NEXTBLOCK, false);
        balance.Show();
        pop(true);
    }

    void pop(bool unlock) => Dismiss(() => Data.onPop?.Invoke(unlock));
}
