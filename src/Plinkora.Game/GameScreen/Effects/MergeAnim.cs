namespace Plinkora.Game.GameScreen.Effects;

/// <summary>One absorbed block, which flows from its cell in under the anchor with its number still on it.</summary>
public sealed class MergeAnim : Node
{
    const float SpriteSpread = 1.1f;

    /// <summary>The block is gone before it has quite taken the anchor's colour.</summary>
    const float ColorLag = 1.6f;

    readonly BlockDummy picture = new();

    public MergeAnim() => Add(picture);

    public Tween runAnim(Block anchor, Block mergingBlock, float seconds) =>
        Blend(anchor, mergingBlock, anchor.Size, seconds, seconds * ColorLag);

    /// <summary>The slower block swells a little, and it has taken the anchor's colour by the time it is gone.</summary>
    public Tween sprite_runAnim(Block anchor, Block mergingBlock, float seconds) =>
        Blend(anchor, mergingBlock, anchor.Size * SpriteSpread, seconds, seconds);

    /// <summary>A haze of the anchor's colour, three blocks wide, that draws together into it.</summary>
    public Tween sprite_runAnim_ext(Block anchor, Block mergingBlock, float seconds)
    {
        picture.Set(anchor.ValueExp, anchor.blockTheme, hideText: true);
        picture.overlay1.Active = picture.overlay2.Active = false;
        picture.bgImage.Color = anchor.blockTheme.bgColor.WithAlpha(0.5f);
        return Flow(anchor, mergingBlock, anchor.Size * 3, seconds);
    }

    Tween Blend(Block anchor, Block mergingBlock, Vector2 size, float seconds, float colorSeconds)
    {
        var (exp, look) = mergingBlock.Shown;
        picture.Set(exp, look, hideText: false);
        picture.Animate(0, 1, colorSeconds, progress => picture.Blend(look, anchor.blockTheme, progress));
        return Flow(anchor, mergingBlock, size, seconds);
    }

    Tween Flow(Block anchor, Block mergingBlock, Vector2 size, float seconds)
    {
        // Turned so that the absorbed block lies straight below; its picture stays upright, as on the board.
        var toBlock = mergingBlock.WorldPosition - anchor.WorldPosition;
        WorldPosition = anchor.WorldPosition;
        Rotation = float.RadiansToDegrees(MathF.Atan2(toBlock.X, -toBlock.Y));
        picture.Rotation = -Rotation;

        picture.Size = size;
        picture.Y = -toBlock.Length();
        picture.ResizeTo(anchor.Size * 0.9f, seconds);
        return picture.MoveYTo(0, seconds, Ease.InSine);
    }
}
