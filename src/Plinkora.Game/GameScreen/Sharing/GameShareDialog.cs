/*
 * Shows the best score it is given and shares the poster on a tap. OnOpen words the offer by
 * whether the reward has been taken. After a successful share the dialog either closes or, for a
 * reward still open, gives way to the diamond overlay, whose pop then closes it. Every way out
 * ends in OnBtnBack, and so in the opener's onPop.
 */
namespace Plinkora.Game.GameScreen.Sharing;

public sealed record GameShareScreenData
{
    public string? bestScore;
    public Action? onPop;
}

/// <summary>Shows the best score and asks to share the game. The first share pays diamonds.</summary>
public sealed class GameShareDialog : DialogScreen<GameShareScreenData>
{
    public const string RewardTakenKey = "RewardShareDone";

    /// <summary>What is promised while no reward is defined.</summary>
    const int rewardCount = 300;
    const float delayTime = 0.8f;

    readonly Label title = Kit.Heading("BEST SCORE");
    readonly Label scoreText = Kit.Counter(fontSize: 108, maxWidth: 640);
    readonly Label infoText = Kit.Text();
    readonly Image infoTextDiamondImage = Kit.Picture(Art.Diamond, 44);
    readonly Sunburst spinnerImageRect = new Sunburst(540, Style.Gold).Hidden();
    readonly Column scoreRect = new(8);
    readonly SlabButton btnShare;

    public GameShareDialog()
        : base(gap: 48)
    {
        btnShare = new SlabButton("SHARE", Style.Green, onBtnShare) { Icon = Icons.Share };
        scoreRect.With(Kit.Picture(Art.Crown, 140), scoreText);
        Panel.With(title, Kit.Spacer(400).With(spinnerImageRect, scoreRect), infoText, btnShare);
        Panel.AddCloseButton(OnBtnBack);
    }

    /// <summary>
    /// Read afresh from the preferences each time, so it turns false as soon as PayReward has
    /// stored Status.YES.
    /// </summary>
    static bool isReward => Prefs.GetInt(RewardTakenKey) < Status.YES;

    public override void OnBtnBack() => Dismiss(Data.onPop);

    protected override void OnOpen()
    {
        scoreText.Text = Data.bestScore ?? "";
        if (isReward)
            OfferReward();
        else
            infoText.Text = "Share with friends and family.";
        GameShare.LogStep("Share Show");
        Unfold(0.06f, title, infoText, btnShare);
        // The rays stay hidden until the score has sprung to full size.
        scoreRect.GrowIn(0.076f, Motion.SpringSeconds, Ease.OutBack).Then(() => spinnerImageRect.Active = true);
    }

    void OfferReward()
    {
        // The diamond goes into the blanks after the first words.
        infoText.Text = "Share & Get";
        // The width is measured while the label holds only the first words, as adding the amount
        // would push the icon past the end. If they are 200 wide, the diamond is anchored at 228,
        // within the six blanks.
        var iconX = infoText.Width + 28;
        infoText.Text += $"      +{AppManager.instance.getReward(RewardTypes.SHARE)?.hints ?? rewardCount} Diamonds.";
        infoText.Add(infoTextDiamondImage.AnchoredTo(Anchor.Left, iconX));
    }

    void onBtnShare()
    {
        GameShare.LogStep("Share Click");
        // A poster that could not be written leaves the button active for another try. After a
        // success it is locked, so that no second tap can schedule a second payment.
        if (!GameShare.SharePoster($"Checkout my New High Score.\n{Texts.shareTextGame}"))
            return;
        btnShare.Interactable = false;
        // The choice between paying and closing is made at the tap, and only its execution waits
        // 0.8 seconds.
        Opening.After(delayTime, isReward ? PayReward : OnBtnBack);
    }

    void PayReward()
    {
        if (AppManager.instance.getReward(RewardTypes.SHARE) is not { } reward)
        {
            OnBtnBack();
            return;
        }
        // The overlay counts up from the balance that it finds, so it opens before the diamonds are paid.
        var counter = BorrowDiamondCounter();
        // The panel is hidden and not dismissed, because the dialog has to remain until the
        // overlay pops and calls OnBtnBack.
        Panel.Active = false;
        ScreensManager.instance.pushScreen(
            ScreenType.DiamondsColletionScreen,
            new DiamondsColletionScreenData
            {
                topBannerCoinPos = counter?.Picture.WorldCenter ?? PointAt(Anchor.TopLeft),
                topBannerCoinSize = counter?.Picture.Size ?? Vector2.Zero,
                coinText = counter?.Label,
                coinsAdded = reward.hints,
                onPop = OnBtnBack,
            }
        );
        // The key is stored together with the payment, so later openings show the plain
        // invitation.
        Prefs.SetInt(RewardTakenKey, Status.YES);
        AppManager.instance.giveReward(RewardTypes.SHARE);
    }
}
