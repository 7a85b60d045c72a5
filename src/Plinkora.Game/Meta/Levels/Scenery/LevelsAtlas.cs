using SkiaSharp;

namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>The level browser's large pictures: the night sky and the pieces of the road.</summary>
public static class LevelsAtlas
{
    public const string Background = "Background";

    /// <summary>Paints the sky at the given pixels per canvas unit, as it is shown. Any thread may call this.</summary>
    public static SpriteAtlas Make(float pixelScale)
    {
        var sprites = Road.Pieces.ToDictionary(road => road.SpriteName, RoadArt.Bed);
        sprites[Background] = NightSky(pixelScale);
        return new SpriteAtlas(sprites);
    }

    static OnDisplay NightSky(float scale)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Ceiling(Canvas.Width * scale), (int)MathF.Ceiling(Canvas.Height * scale))
        );
        surface.Canvas.Scale(scale);
        using var easel = new Easel(surface.Canvas, seed: 1);
        easel.Sky(0x0B0C2A, 0x4B3478, 0xB5727F).Stars(240);
        return new OnDisplay(new BitmapSprite(surface.Snapshot()));
    }

    /// <summary>
    /// A picture that only the scene of its atlas draws. Its pixels leave memory once the display's device holds them;
    /// it looks the same before and after.
    /// </summary>
    sealed class OnDisplay(BitmapSprite picture) : Sprite
    {
        public override Vector2? NaturalSize => picture.NaturalSize;

        public override void Draw(Painter painter, SKRect rect, Color tint) =>
            (picture = picture.MovedTo(painter)).Draw(painter, rect, tint);
    }
}
