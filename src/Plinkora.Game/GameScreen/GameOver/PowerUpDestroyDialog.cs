/*
 * Lets the player of a stuck game pick a power-up, and reports the pick to the opener. OnOpen
 * builds a card for each offered type that is switched on, and the button on a card leads to
 * Choose, which checks the balance before it closes the dialog. Closing by the corner button, or
 * giving up on the video, reports PowerUpTypes.NON instead. Both ways out go through pop, so the
 * opener hears of them in the same callback.
 */
namespace Plinkora.Game.GameScreen.GameOver;

public sealed record PowerUpDestroyDialogData
{
    /// <summary>Told the chosen one of <see cref="PowerUpTypes"/>, or 0 for none.</summary>
    public Action<int>? onPop;
}

/// <summary>Offers a power-up to clear a full board, or a video for the diamonds. The opener takes the price.</summary>
public sealed class PowerUpDestroyDialog : DialogScreen<PowerUpDestroyDialogData>
{
    const string HintShownKey = "HandOnPowerUpDialog";
    const float HintDelay = 0.5f;
    const float PriceWidth = 216;

    /// <summary>
    /// Sets the order of the cards. Each type needs exactly one entry in PowerUpGuide.All, or Of
    /// throws as the dialog opens.
    /// </summary>
    static readonly int[] Offered = [PowerUpTypes.HAMMER, PowerUpTypes.MISSILE, PowerUpTypes.BOMB];

    readonly Column content = new(40);
    readonly Column powerUps = new(16);
    readonly BalanceRow balance = new();
    readonly PowerUpPopupAnim powerupHint = new();
    readonly HandMoveController handAnimController;

    public PowerUpDestroyDialog()
    {
        Panel
            .Add(content)
            .With(
                new Column(16).With(Kit.Heading("OUT OF MOVES", 560), Kit.Paragraph("Clear some room and play on.")),
                powerUps,
                new DiamondVideoButton(AdPlacements.OnGameOverPU, onScreenPop, onGivenUp: OnBtnBack),
                balance
            );
        Panel.AddCloseButton(OnBtnBack);
        Panel.AddCornerButton("Help", Icons.Help, onBtnHelpClick).Pinned(Anchor.TopLeft, 16, -16);
        handAnimController = Content.Add(new HandMoveController(startPosRef: balance, targetObject: powerupHint));
    }

    public override void OnBtnBack() => pop(PowerUpTypes.NON);

    protected override void OnClose() => handAnimController.hideHand();

    protected override void OnOpen()
    {
        // A power-up that is switched off has no way to pick its target, and would leave the board waiting.
        powerUps.With(Offered.Select(PowerUpGuide.Of).Where(guide => guide.IsInPlay).Select(Offer));
        balance.Show();
        AppManager.instance.logAnalyticsEvents("OOM", true);
        Unfold(0.06f, content);
        Opening.After(HintDelay, () => Prefs.SetInt(HintShownKey, Status.YES));
    }

    static void onBtnHelpClick() => ScreensManager.instance.pushScreen(ScreenType.PowerupsHelpScreen);

    /// <summary>
    /// The cost is worked out once, from the player's exp as the dialog opens, and captured by the
    /// button, so the price shown is also the price that Choose checks.
    /// </summary>
    Node Offer(PowerUpGuide guide)
    {
        var cost = AppManager.instance.getPowerUpCost(Globals.userProfile.exp, guide.Type);
        var buy = Offers.Diamonds($"Use{guide.Name}", () => Choose(guide.Type, cost)).Sized(PriceWidth, Style.Target);
        buy.IsSilent = true;
        buy.Ask(cost);
        // The extra 8 is the gap between text and button: the button begins 24 + 216 = 240 from
        // the right end of the card, and the text stops at 24 + 224 = 248.
        var card = guide.Card(freeRight: PriceWidth + 8).With(buy.Pinned(Anchor.Right, -24));
        // At 80 from the left the glow shares its centre with the emblem, which Card puts at half
        // of TextLeft.
        if (guide.Type == PowerUpTypes.HAMMER)
            card.Add(powerupHint.Sized(320).AnchoredTo(Anchor.Left, 80));
        return card;
    }

    /// <summary>
    /// A price above the balance leaves the dialog open, so the player can still watch the video or
    /// take a cheaper card.
    /// </summary>
    void Choose(int powerUpType, int cost)
    {
        handAnimController.hideHand();
        if (balance.Affords(cost))
            pop(powerUpType);
        else
            SoundController.instance.playClickEffects();
    }

    void onScreenPop()
    {
        balance.Show();
        DiamondCounter.InScene?.ShowBalance();
    }

    void pop(int powerUpType) => Dismiss(() => Data.onPop?.Invoke(powerUpType));
}
