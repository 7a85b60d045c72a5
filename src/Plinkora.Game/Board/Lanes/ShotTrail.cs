namespace Plinkora.Game.Board.Lanes;

/// <summary>The streak that a shot block draws up its lane.</summary>
public sealed class ShotTrail : Image
{
    public ShotTrail()
        : base(Shapes.FadeDown()) => (Pivot, Alpha) = (Anchor.Top, 0);

    /// <summary>Stretches from where the block is now to where it is going, in step with it, then fades.</summary>
    public void Follow(Block block, Vector2 target, float seconds)
    {
        CancelTweens();
        (Color, Alpha) = (block.blockTheme.bgColor, 0.5f);
        (WorldPosition, Size) = (block.WorldPosition, new(block.Width, 0));
        this.ResizeTo(Size with { Y = target.Y - WorldPosition.Y }, seconds, Ease.OutSine);
        this.MoveToWorld(target, seconds, Ease.OutSine).FadeTo(0, 0.14f);
    }
}
