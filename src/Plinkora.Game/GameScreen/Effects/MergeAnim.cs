namespace Plinkora.Game.GameScreen.Effects;

/// <summary>The tail of one absorbed block, which flows from its cell in under the anchor.</summary>
public sealed class MergeAnim : Node
{
    const float Stretch = 1.3f;

    /// <summary>The tail is gone before it has quite taken the anchor's colour.</summary>
    const float ColorLag = 1.6f;

    readonly Image tailImage = new(Shapes.Rounded(BlockLane.Radius)) { Pivot = Anchor.Bottom };

    public MergeAnim() => Add(tailImage);

    public Tween runAnim(Block anchor, Block mergingBlock, float seconds)
    {
        // Turned so that the absorbed block lies straight below.
        var toBlock = mergingBlock.WorldPosition - anchor.WorldPosition;
        WorldPosition = anchor.WorldPosition;
        Rotation = float.RadiansToDegrees(MathF.Atan2(toBlock.X, -toBlock.Y));

        tailImage.Color = mergingBlock.bgImage.Color;
        tailImage.Size = anchor.Size * new Vector2(1, Stretch);
        tailImage.Y = -toBlock.Length() - anchor.Height / 2;
        tailImage.ColorTo(anchor.blockTheme.bgColor, seconds * ColorLag);
        tailImage.ResizeTo(anchor.Size * 0.9f, seconds);
        return tailImage.MoveYTo(-anchor.Height * 0.45f, seconds, Ease.InSine);
    }
}
