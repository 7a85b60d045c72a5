namespace Plinkora.Game.GameScreen.Effects;

/// <summary>The tail of one absorbed block, which flows from its cell in under the anchor.</summary>
public sealed class MergeAnim : Node
{
    const float Stretch = 1.3f;
    const float SpriteSpread = 1.1f;

    /// <summary>The tail is gone before it has quite taken the anchor's colour.</summary>
    const float ColorLag = 1.6f;

    readonly Image tailImage = new(Shapes.Rounded(BlockLane.Radius)) { Pivot = Anchor.Bottom };

    public MergeAnim() => Add(tailImage);

    public Tween runAnim(Block anchor, Block mergingBlock, float seconds) =>
        Blend(anchor, mergingBlock, anchor.Size * new Vector2(1, Stretch), seconds, seconds * ColorLag);

    /// <summary>The slower tail is a little wider, and it has taken the anchor's colour by the time it is gone.</summary>
    public Tween sprite_runAnim(Block anchor, Block mergingBlock, float seconds) =>
        Blend(anchor, mergingBlock, anchor.Size * SpriteSpread, seconds, seconds);

    /// <summary>A haze of the anchor's colour, three blocks wide, that draws together into it.</summary>
    public Tween sprite_runAnim_ext(Block anchor, Block mergingBlock, float seconds)
    {
        tailImage.Color = anchor.blockTheme.bgColor.WithAlpha(0.5f);
        return Flow(anchor, mergingBlock, anchor.Size * 3, seconds);
    }

    Tween Blend(Block anchor, Block mergingBlock, Vector2 size, float seconds, float colorSeconds)
    {
        tailImage.Color = mergingBlock.bgImage.Color;
        tailImage.ColorTo(anchor.blockTheme.bgColor, colorSeconds);
        return Flow(anchor, mergingBlock, size, seconds);
    }

    Tween Flow(Block anchor, Block mergingBlock, Vector2 size, float seconds)
    {
        // Turned so that the absorbed block lies straight below.
        var toBlock = mergingBlock.WorldPosition - anchor.WorldPosition;
        WorldPosition = anchor.WorldPosition;
        Rotation = float.RadiansToDegrees(MathF.Atan2(toBlock.X, -toBlock.Y));

        tailImage.Size = size;
        tailImage.Y = -toBlock.Length() - anchor.Height / 2;
        tailImage.ResizeTo(anchor.Size * 0.9f, seconds);
        return tailImage.MoveYTo(-anchor.Height * 0.45f, seconds, Ease.InSine);
    }
}
