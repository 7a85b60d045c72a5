namespace Plinkora.Game.GameScreen.DoubleUp;

/// <summary>The prize of a doubling offer before a sunburst, alone or behind the block that it grows from.</summary>
public sealed class DoublingPicture : Node
{
    const float PrizeX = 170;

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
        arrow.Reveal(prizeDelay);
        plinxBlock.GrowIn(prizeDelay, Motion.SpringSeconds, Ease.OutBack).Then(Gleam);
    }

    void Gleam()
    {
        const float GlintSeconds = 1.5f;
        Shine();
        plinxBlock.RotateTo(-20, 0.6f, Ease.Punch);
        this.After(0.15f, () => SoundController.instance.Vibrate());
        shinner
            .Sweep(0.25f, 1)
            .Then(() =>
            {
                star.RotateBy(180, GlintSeconds);
                star.ScaleTo(1.3f, GlintSeconds, Ease.Punch);
            });
    }
}
