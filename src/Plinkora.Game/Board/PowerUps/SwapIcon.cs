/*
 * Shows a looping picture of a swap, in which two blocks move to each other's mirrored position
 * around the centre.
 */
namespace Plinkora.Game.Board.PowerUps;

/// <summary>Two small blocks that keep trading places.</summary>
public sealed class SwapIcon : Node
{
    const float Side = 104;

    static readonly Vector2 Corner = new(-48, 40);

    readonly BlockDummy iconBlock1 = new(Side);
    readonly BlockDummy iconBlock2 = new(Side);

    public SwapIcon() => this.With(iconBlock1, iconBlock2);

    public void runSwapIconAnim()
    {
        iconBlock1.Set(2);
        iconBlock2.Set(5);
        (iconBlock1.Position, iconBlock2.Position) = (Corner, -Corner);
        this.GrowIn(0, 0.25f);
        // One round is 30 frames of rest and 40 of gliding. The wait lets the glide finish,
        // because the next swap negates the positions it finds.
        this.After(30 * Motion.Frame, swapIconBlocks).Wait(PowerUpSwap.GlideSeconds).Loop();
    }

    void swapIconBlocks()
    {
        Children[0].BringToFront();
        foreach (var block in Children)
            block.MoveTo(-block.Position, PowerUpSwap.GlideSeconds, Ease.OutQuart);
    }
}
