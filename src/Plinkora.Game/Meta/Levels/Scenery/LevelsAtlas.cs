using SkiaSharp;

namespace Plinkora.Game.Meta.Levels.Scenery;

/// <summary>The level browser's large pictures: the night sky and the pieces of the road.</summary>
public static class LevelsAtlas
{
    public const string Background = "Background";

    /// <summary>Any thread may call this.</summary>
    public static SpriteAtlas Make()
    {
        var sprites = Road.Pieces.ToDictionary(road => road.SpriteName, RoadArt.Bed);
        sprites[Background] = NightSky();
        return new SpriteAtlas(sprites);
    }

    static BitmapSprite NightSky()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Canvas.Width, (int)Canvas.Height));
        using var easel = new Easel(surface.Canvas, seed: 1);
        easel.Sky(0x0B0C2A, 0x4B3478, 0xB5727F).Stars(240);
        return new BitmapSprite(surface.Snapshot());
    }
}
