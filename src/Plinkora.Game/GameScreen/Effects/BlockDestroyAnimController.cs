using SkiaSharp;

namespace Plinkora.Game.GameScreen.Effects;

/// <summary>One burst: a block breaks into shards that tumble outward among sparkles.</summary>
public sealed class BlockDestroyAnimController : Graphic
{
    public const float Seconds = 0.45f;

    /// <summary>The side of the burst, in sides of its block.</summary>
    const float Spread = 2.6f;
    const int ShardsPerSide = 4;
    const int Sparkles = 7;

    float progress;

    public Tween sprite_runAnim(Block block, Color color)
    {
        (WorldPosition, Size, Color, progress) = (block.WorldPosition, block.Size * Spread, color, 0);
        return this.Animate(0, 1, Seconds, t => Change(ref progress, t));
    }

    protected override void Draw(Painter painter)
    {
        var flown = Ease.OutCubic(progress);
        for (var i = 0; i < ShardsPerSide * ShardsPerSide; i++)
            DrawShard(painter, i, flown);
        for (var i = 0; i < Sparkles; i++)
            DrawSparkle(painter, i, flown);
    }

    void DrawShard(Painter painter, int index, float flown)
    {
        var side = Width / Spread / ShardsPerSide;
        var cell = new Vector2(index % ShardsPerSide, index / ShardsPerSide) - new Vector2((ShardsPerSide - 1) / 2f);
        var luck = Scatter(index);
        var center = cell * side * (1 + flown * (0.8f + 1.1f * luck));
        var half = side / 2 * (1 - progress * progress);

        painter.Canvas.Save();
        painter.Canvas.Translate(center.X, center.Y + side * progress * progress);
        painter.Canvas.RotateDegrees((Scatter(index * index) - 0.5f) * 300 * flown);
        painter.FillRounded(new SKRect(-half, -half, half, half), half * 0.4f, Color.Lighter(0.3f * luck));
        painter.Canvas.Restore();
    }

    void DrawSparkle(Painter painter, int index, float flown)
    {
        var (sin, cos) = float.SinCosPi(2 * (index + Scatter(index) / 2) / Sparkles);
        var center = new Vector2(cos, sin) * Width * (0.15f + flown * (0.15f + 0.15f * Scatter(index + 1)));
        var half = Width * 0.05f;

        // Scaled on the canvas, so that every frame draws the one cached picture.
        painter.Canvas.Save();
        painter.Canvas.Translate(center.X, center.Y);
        painter.Canvas.Scale(float.SinPi(progress));
        Art.Sparkle.Draw(painter, new SKRect(-half, -half, half, half), Color.White);
        painter.Canvas.Restore();
    }

    /// <summary>An uneven but repeatable fraction for each piece, from the golden ratio.</summary>
    static float Scatter(int index) => index * 0.618034f % 1;
}
