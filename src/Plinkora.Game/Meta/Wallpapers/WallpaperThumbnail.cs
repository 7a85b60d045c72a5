using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>A small picture of a wallpaper, painted when it is first drawn.</summary>
public sealed class WallpaperThumbnail : Sprite
{
    const float Scale = 0.3f;

    readonly Lazy<BitmapSprite> picture;

    WallpaperThumbnail(int id) => picture = new(() => WallpaperArt.Paint(id, Scale));

    /// <summary>The thumbnails in the order of the wallpapers' ids.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [.. Enumerable.Range(0, WallpaperFiles.Count).Select(id => new WallpaperThumbnail(id))];

    public override Vector2? NaturalSize => Canvas.Size * Scale;

    public override void Draw(Painter painter, SKRect rect, Color tint) => picture.Value.Draw(painter, rect, tint);
}
