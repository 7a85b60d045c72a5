namespace Plinkora.Game.GameScreen.NewBlock;

/// <summary>
/// Three blocks in a row before a sunburst. The row slides in with the first block in the spotlight, and can then move
/// on to the second.
/// </summary>
public sealed class BlockStrip : Node
{
    const float Side = 164;
    const float Pitch = 300;
    const float SpotlightScale = 1.5f;
    const float Dimmed = 0.6f;
    const float StartX = 880;
    const float OvershootX = 0.7f * Pitch;

    readonly Node blocksPanel = new();
    readonly Sunburst spinner = new(640, Color.White);
    readonly Node lockImage = Kit.Card(Style.Raised, Side * BlockSprites.Radius).Sized(Side + 4);
    readonly Label nextText = Kit.Small(maxWidth: 220);

    public BlockStrip()
    {
        Blocks = [.. Enumerable.Range(0, 3).Select(index => new BlockDummy(Side).At((index - 1) * Pitch, 0))];
        lockImage.Add(Kit.Icon(Icons.Lock, 72, Style.Muted));
        blocksPanel.At(StartX, 0).With(Blocks).With(lockImage.At(Pitch, 0), nextText.At(Pitch, -Side / 2 - 32));
        var window = new Node { ClipsChildren = true }.Sized(Style.DialogWidth - 2 * Style.Hairline, 400);
        this.Sized(Style.DialogInnerWidth, 312).With(spinner, window.With(blocksPanel));
        spinner.Scale = lockImage.Scale = nextText.Scale = 0;
        Blocks[0].Scale = SpotlightScale;
        Blocks[1].Alpha = Blocks[2].Alpha = Dimmed;
    }

    public IReadOnlyList<BlockDummy> Blocks { get; }

    /// <summary>Fills the row from the left; a place without a value stays empty.</summary>
    public void Show(params int[] exps)
    {
        foreach (var (index, block) in Blocks.Index())
        {
            block.Active = index < exps.Length;
            if (block.Active)
                block.Set(exps[index]);
        }
        lockImage.Active = nextText.Active = Blocks[2].Active;
        nextText.Text = $"Next {Blocks[2].getValueString()}";
    }

    /// <summary>Grows the rays, in the colour of one of the blocks.</summary>
    public void Shine(int block, float delay, float seconds)
    {
        spinner.Color = Blocks[block].blockTheme.bgColor;
        spinner.GrowIn(delay, seconds);
    }

    /// <summary>Slides in a little too far, which is where the tween ends, and then settles back.</summary>
    public Tween SlideIn(float delay, float seconds, float settleSeconds) =>
        blocksPanel.Wait(delay).MoveXTo(OvershootX, seconds).Then(() => blocksPanel.MoveXTo(Pitch, settleSeconds));

    /// <summary>Passes the spotlight from the first block to the second.</summary>
    public Tween Advance(float delay, float seconds)
    {
        Blocks[0].Wait(delay).ScaleTo(1, seconds);
        Blocks[0].Wait(delay).FadeTo(Dimmed, seconds);
        Blocks[1].Wait(delay).ScaleTo(SpotlightScale, seconds);
        Blocks[1].Wait(delay).FadeTo(1, seconds);
        return blocksPanel.Wait(delay).MoveXTo(0, seconds);
    }

    /// <summary>Puts the third block under lock, as the one to go for next.</summary>
    public void LockNext(float delay)
    {
        lockImage.PopIn(delay).Then(() => Blocks[2].Active = false);
        nextText.PopIn(delay);
    }
}
