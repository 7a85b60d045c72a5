namespace Plinkora.Game.GameScreen.OutOfMoves;

public sealed record OOMPowerupScreenData
{
    /// <summary>Told the chosen one of <see cref="PowerUpTypes"/>, or 0 for none, and what it is to cost.</summary>
    public Action<int, int>? onPop;

    /// <summary>Told that the game's one video is on offer, which the rescue uses up, however it is paid.</summary>
    public Action? onVideoOffered;
}

/// <summary>Offers the arrow missiles to a player who is out of moves: for diamonds, or once a game for a video.</summary>
public sealed class OOMPowerupScreen : DialogScreen<OOMPowerupScreenData>
{
    const float EntranceSeconds = 0.3f;

    readonly SlabButton btnPay;
    readonly SlabButton btnRv;
    readonly Label lblOr = Kit.Small("or");
    readonly TextButton btnDecline;
    int cost;

    public OOMPowerupScreen()
        : base(gap: 24)
    {
        btnPay = Offers.Diamonds("Pay", onBtnPowerupClick);
        btnRv = Offers.Video("Watch video", AdPlacements.OnGameOverPU, onVideoAdPop);
        btnDecline = new("No thanks", OnBtnBack);
        Panel.With(
            new Column(12).With(Kit.Eyebrow("OUT OF MOVES"), Kit.Display("Continue?")),
            Volley(),
            Kit.Paragraph("Missiles clear four low blocks,\nso that you can play on."),
            Kit.Spacer(0),
            btnPay,
            lblOr,
            btnRv,
            btnDecline
        );
    }

    public override void OnBtnBack() => pop(PowerUpTypes.NON, cost);

    protected override void OnOpen()
    {
        cost = AppManager.instance.getPowerUpCost(Globals.userProfile.exp, PowerUpTypes.ARROWMISSIL);
        btnPay.Ask(cost);
        DiamondCounter.InScene?.Label.Text = $"{Globals.userProfile.stars}";

        var lives = Prefs.GetInt(UIGlobals.noOfLivesKey, 1);
        btnRv.Active = lblOr.Active = lives < UIGlobals.maxLife && AdsManager.instance.isRewardedVideoAvailable();
        if (btnRv.Active)
            Data.onVideoOffered?.Invoke();

        // A tap that was meant for the board must neither spend diamonds nor end the game.
        foreach (var choice in (Node[])[btnPay, lblOr, btnRv, btnDecline])
            choice.Reveal(EntranceSeconds);

        AppManager.instance.logAnalyticsEvents("OOM", true);
        Opening.After(EntranceSeconds, () => BorrowDiamondCounter());
    }

    static Node Volley() =>
        new Node()
            .Sized(Style.DialogInnerWidth, 320)
            .With(
                new Sunburst(520, Style.Red),
                Kit.Picture(Art.Missile, 170).At(-150, -36),
                Kit.Picture(Art.Missile, 170).At(150, -36),
                Kit.Picture(Art.Missile, 250)
            );

    void onBtnPowerupClick()
    {
        if (AppManager.instance.CanAfford(cost))
        {
            pop(PowerUpTypes.ARROWMISSIL, cost);
            return;
        }

        // A second click says no, and the dialog waits for another choice.
        SoundController.instance.playClickEffects();
        btnPay.Wiggle();
    }

    void onVideoAdPop(bool reward)
    {
        if (reward)
            pop(PowerUpTypes.ARROWMISSIL, 0);
    }

    void pop(int type, int price) => Dismiss(() => Data.onPop?.Invoke(type, price));
}
