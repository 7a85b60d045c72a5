using SkiaSharp;

namespace Plinkora.Game.Meta.Levels;

/// <summary>
/// A page's land, with its sprite as the road. They are painted once, at the display's resolution and if there is time
/// off the frame, so scrolling only moves a bitmap.
/// </summary>
public sealed class PageBackdrop : Image
{
    /// <summary>How far the picture reaches onto the page above, so that no gap shows between them.</summary>
    const float Bleed = 8;

    /// <summary>A page that only flashes by, under the scroll bar, is gone before it starts any work.</summary>
    const float SettleSeconds = 0.05f;

    readonly int stage;
    readonly float travelled;
    BitmapSprite? painted;
    float paintedScale;

    /// <param name="travelled">How far along this page's road the player has come.</param>
    public PageBackdrop(int stage, float travelled)
    {
        (this.stage, this.travelled) = (stage, travelled);
        (Pivot, Size) = (Anchor.Bottom, new Vector2(Canvas.Width, Road.PageHeight + Bleed));
    }

    protected override void OnStart() => this.After(SettleSeconds, PaintAhead);

    protected override void Draw(Painter painter)
    {
        var picture =
            painted is not null && paintedScale == painter.PixelScale
                ? painted
                : Keep(Paint(painter.PixelScale), painter.PixelScale);
        // Only this page draws its picture, so the copy in memory can go once the display has one.
        painted = picture = picture.MovedTo(painter);
        painter.Canvas.DrawImage(
            picture.Pixels,
            Bounds,
            new SKSamplingOptions(SKFilterMode.Linear),
            painter.Tinted(Color)
        );
    }

    protected override void OnDestroy() => painted?.Pixels.Dispose();

    void PaintAhead()
    {
        var scale = Stage.PixelScale;
        if (painted is not null || scale == 0)
            return;
        Stage.Host.RunDetached(() =>
        {
            var picture = Paint(scale);
            Stage.Post(() =>
            {
                if (painted is null && !IsDestroyed)
                    Keep(picture, scale);
                else
                    picture.Pixels.Dispose();
            });
        });
    }

    BitmapSprite Keep(BitmapSprite picture, float scale)
    {
        painted?.Pixels.Dispose();
        paintedScale = scale;
        return painted = picture;
    }

    /// <summary>Reads only what is settled when the page is built, so any thread may call it.</summary>
    BitmapSprite Paint(float scale) =>
        BitmapSprite.Painted(
            Bounds,
            scale,
            painter =>
            {
                var landscape = new Landscape(painter);
                landscape.PaintGround(stage);
                Sprite?.Draw(painter, Bounds, Color.White);
                RoadArt.PaintTrail(painter, Road.Of(stage), travelled);
                landscape.PaintProps(stage);
            }
        );
}
