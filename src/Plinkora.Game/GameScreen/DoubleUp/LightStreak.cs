/*
 * Sweep slides one offset from -300 to 300, and Draw paints two slanted bands at that offset, cut
 * to the rounded outline of the node.
 */
namespace Plinkora.Game.GameScreen.DoubleUp;

/// <summary>A slanted band of light that crosses the block on which it lies.</summary>
public sealed class LightStreak : Node
{
    const float Reach = 300;

    static readonly Color Light = Color.White.WithAlpha(0.35f);

    float offset = -Reach;

    public Tween Sweep(float delay, float seconds) =>
        this.Wait(delay).Animate(-Reach, Reach, seconds, x => Change(ref offset, x));

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        painter.Clip(Bounds, Width * BlockSprites.Radius);
        // Skewed only after the clip is set, so the bands slant while the outline that cuts them
        // stays upright.
        canvas.Skew(-0.4f, 0);
        canvas.DrawRect(offset - 24, Bounds.Top, 56, Height, painter.Fill(Light));
        canvas.DrawRect(offset - 56, Bounds.Top, 16, Height, painter.Fill(Light));
        canvas.Restore();
    }
}
