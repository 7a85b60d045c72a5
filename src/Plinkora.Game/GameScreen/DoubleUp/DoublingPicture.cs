namespace Plinkora.Game.GameScreen.DoubleUp;

/// <summary>The prize of a doubling offer before a sunburst, alone or behind the block that it grows from.</summary>
public sealed class DoublingPicture : Node
{
    const float PrizeX = 170;
    const float GlintSeconds = 1.5f;

    readonly Sunburst spinner = new Sunburst(540, Color.White).Hidden();
    readonly BlockDummy currentBlock = new BlockDummy(180).At(-220, 0).Hidden();
    readonly BlockDummy plinxBlock = new(256);
    readonly Image arrow = Kit.Icon(Icons.ChevronRight, 88, Style.SoftText).At(-44, 0).Hidden();
    readonly LightStreak shinner = new();
    readonly Image star = Kit.Picture(Art.Sparkle, 72);

    public DoublingPicture()
    {
        plinxBlock.With(shinner.Stretched(), star.AnchoredTo(Anchor.TopRight, -8, -8));
        this.Sized(Style.DialogInnerWidth, 376).With(spinner, currentBlock, arrow, plinxBlock);
    }

    /// <summary>Chooses the showier entrance, in which the prize turns over and is crowned.</summary>
    public bool FlipAnim { get; set; }

    public void ShowOne(int exp)
    {
        plinxBlock.Set(exp);
        spinner.Color = plinxBlock.blockTheme.bgColor;
    }

    public void ShowPair(int exp)
    {
        ShowOne(Exponents.Capped(exp + 1));
        currentBlock.Set(exp);
        currentBlock.Active = arrow.Active = true;
        spinner.X = plinxBlock.X = PrizeX;
    }

    public void Shine() => spinner.Active = true;

    /// <summary>Springs the blocks in; the prize then shakes and gleams.</summary>
    public void Present(float prizeDelay)
    {
        currentBlock.GrowIn(0.1f, Motion.SpringSeconds, Ease.OutBack);
        if (FlipAnim)
        {
            Flip(prizeDelay + Motion.SpringSeconds + 0.25f);
            return;
        }
        arrow.Reveal(prizeDelay);
        plinxBlock.GrowIn(prizeDelay, Motion.SpringSeconds, Ease.OutBack).Then(Gleam);
    }

    void Gleam()
    {
        Shine();
        plinxBlock.RotateTo(-20, 0.6f, Ease.Punch);
        this.After(0.15f, () => SoundController.instance.Vibrate());
        shinner.Sweep(0.25f, 1).Then(() => Glint());
    }

    Tween Glint()
    {
        star.RotateBy(180, GlintSeconds);
        return star.ScaleTo(1.3f, GlintSeconds, Ease.Punch);
    }

    void Flip(float crownDelay)
    {
        const float largeScale = 1.6f;
        // Smaller, since it is never shown at a scale below 1.2 here.
        plinxBlock.Sized(208);
        plinxBlock.Animate(0, 1, 0.675f, turned => changeSprites(turned, largeScale));
        changeSprites(0, largeScale);
        plinxBlock.After(crownDelay, Crown).ScaleTo(1.2f, 1, Ease.OutBounce);
        animateArrow();

        void Crown() => spinner.Active = plinxBlock.crownImg.Active = true;
    }

    /// <summary>Shows the prize part of the way through turning over, from its blank back to its face.</summary>
    void changeSprites(float turned, float scale)
    {
        plinxBlock.ScaleXY = scale * new Vector2(MathF.Abs(float.CosPi(turned)), 1);
        plinxBlock.ValueGraphic.Active = turned >= 0.5f;
    }

    /// <summary>The arrow fills again and again, until the star has glinted and gone.</summary>
    void animateArrow()
    {
        const float fillSeconds = 0.05f;
        arrow.Alpha = 0;
        var filling = arrow.Animate(0, 1, fillSeconds, fill => arrow.Alpha = fill).Wait(1.75f).Loop();
        shinner.Sweep(fillSeconds + 0.25f, 1.5f).Then(() => Glint().ScaleTo(0, 0.5f).Then(Rest));

        void Rest()
        {
            filling.Cancel();
            arrow.Alpha = 1;
        }
    }
}
