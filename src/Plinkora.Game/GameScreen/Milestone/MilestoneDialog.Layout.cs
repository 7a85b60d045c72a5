namespace Plinkora.Game.GameScreen.Milestone;

public abstract partial class MilestoneDialog<TData>
{
    const float Frame = Motion.Frame;

    /// <summary>The ways out come in this late, so that the offer is seen first.</summary>
    const float FooterDelay = 2;

    protected readonly Label congratText = Kit.Display(maxWidth: 640);
    protected readonly Label infoText = Kit.Eyebrow();
    protected readonly BlockStrip strip = new();
    protected readonly Button closeBtn;

    readonly ParticleSystem particles = Sparkles.Burst(count: 22, radius: 320);
    readonly Label diamondText = Kit.Counter(fontSize: 68);
    readonly DiamondsShining diamondsShining = new(76);
    readonly Row diamondPanel = new(14);
    readonly MultiplierBar barPanel = new();
    readonly SlabButton videoBtn;
    readonly SlabButton claimBtn;
    readonly TextButton thanksBtn;
    readonly BlockLinkButton btnFBShare = BlockLinkButton.Social();
    readonly BlockLinkButton btnShare = BlockLinkButton.Native();

    protected MilestoneDialog()
        : base(gap: 40)
    {
        videoBtn = new SlabButton("", Style.Green, btnVideoClick) { Name = "Video", Icon = Icons.Play };
        claimBtn = new SlabButton("Claim", Style.Green, OnBtnBack);
        thanksBtn = new TextButton("No thanks", OnBtnBack, width: 360);
        congratText.Tracking = 0.03f;
        barPanel.Changed += ShowMultiplier;
        strip.Add(particles).SiblingIndex = 1;
        Panel.Y = 0;
        Panel.With(
            new Column(20).With(congratText, infoText, Kit.Spacer(44)),
            strip,
            diamondPanel.With(diamondText, diamondsShining),
            barPanel,
            videoBtn,
            claimBtn,
            new Row(32).With(Slot(btnFBShare), thanksBtn, Slot(btnShare))
        );
        closeBtn = Panel.AddCloseButton(OnBtnBack).Hidden();

        // A row places its own children, so a button that slides needs a slot to slide into.
        static Node Slot(Node button) => Kit.Spacer(button.Width).With(button);
    }

    /// <summary>Counts the reward's text up to its multiple in ten steps; the dialog fades it over instead at present.</summary>
    public void updateStarText()
    {
        const int steps = 10;
        var (total, step) = (rewardDiaValue * rewardMultiRV, 0);
        Opening.After(0.12f, () => diamondText.Text = $"+{total * ++step / steps}").Loop(steps);
    }

    void ShowBlock(int exp)
    {
        var isTop = exp >= Exponents.Infinity;
        strip.Show(isTop ? [exp - 1, exp] : [exp - 1, exp, exp + 1]);
        strip.Blocks[1].crownImg.Active = !isTop;
        btnShare.BlockExp = btnFBShare.BlockExp = exp;
    }

    void PlayEntrance()
    {
        infoText.Scale = diamondPanel.Scale = barPanel.Scale = videoBtn.Scale = claimBtn.Scale = 0;
        Panel.Spring(0, 0.3f);
        congratText.PopIn(5 * Frame);
        Opening.After(0.15f, () => SoundController.instance.Vibrate());
        diamondsShining.startToShine();
        strip.Shine(block: 1, 10 * Frame, 15 * Frame);
        strip
            .SlideIn(0, 15 * Frame, 5 * Frame)
            .Then(() =>
            {
                infoText.PopIn(5 * Frame);
                strip.Advance(5 * Frame, 15 * Frame).Then(PresentReward);
            });

        thanksBtn.Reveal(FooterDelay).Then(OnEntranceEnded);
        foreach (var (button, x) in new[] { (btnFBShare, -120), (btnShare, 120) })
        {
            button.At(x, 0).Reveal(FooterDelay);
            button.Wait(FooterDelay).MoveXTo(0, 2 * Motion.FadeSeconds, Ease.OutCubic);
        }
    }

    void PresentReward()
    {
        const float OfferDelay = 16 * Frame;
        particles.Play();
        diamondPanel.PopIn(Frame);
        claimBtn.PopIn(OfferDelay);
        videoBtn.PopIn(OfferDelay);
        barPanel.PopIn(OfferDelay);
        if (barPanel.Active)
            Opening.After(OfferDelay, barPanel.initMovingBar);
        strip.LockNext(26 * Frame);
    }

    void ShowMultipliedReward()
    {
        const float Delay = 0.2f;
        const float Seconds = 0.3f;
        diamondPanel.Wait(Delay).ScaleTo(1.3f, Seconds).ScaleTo(1, Seconds);
        diamondText
            .Wait(Delay)
            .FadeTo(0.1f, Seconds)
            .Then(() => diamondText.Text = $"+{rewardDiaValue}")
            .FadeTo(1, Seconds);
    }
}
