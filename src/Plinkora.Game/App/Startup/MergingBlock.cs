/*
 * Runs an endless animation in which Shoot sends a small block up from below and Merge raises the
 * big one, then calls Shoot again.
 */
namespace Plinkora.Game.App.Startup;

/// <summary>The game in one picture: a block that doubles each time its twin is shot up into it.</summary>
public sealed class MergingBlock : Node
{
    const float Side = 320;
    const float ShotScale = 0.4f;
    const float DockY = -480;

    readonly Sunburst rays;
    readonly BlockDummy shot;
    readonly BlockDummy block;

    public MergingBlock()
    {
        // Made first because the rays take its colour, yet added last, after the rays and the
        // shot.
        block = new BlockDummy(Side);
        rays = Add(new Sunburst(820, block.blockTheme.bgColor));
        shot = Add(new BlockDummy(Side));
        Add(block);
        Shoot();
    }

    void Shoot()
    {
        // Copies the block's present value, so the two match again after each merge.
        shot.Set(block.ValueExp);
        (shot.Y, shot.Scale) = (DockY, 0);
        shot.ScaleTo(ShotScale, 0.2f, Ease.OutBack).Wait(0.22f).MoveYTo(-Side / 4, 0.16f, Ease.InQuad).Then(Merge);
    }

    void Merge()
    {
        // The value is an exponent, so adding 1 doubles the number. The rays' colour is read
        // afterwards, to follow the new value.
        block.Set(block.ValueExp + 1);
        rays.Color = block.blockTheme.bgColor;
        block.ScaleTo(1.12f, 0.07f, Ease.OutQuad).ScaleTo(1, 0.25f, Ease.OutBack);
        Shoot();
    }
}
