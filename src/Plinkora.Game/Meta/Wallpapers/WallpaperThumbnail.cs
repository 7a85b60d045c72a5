using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>A small picture of a wallpaper, painted when it is first needed.</summary>
public sealed class WallpaperThumbnail : Sprite
{
    const float Scale = 0.3f;

    readonly Lazy<BitmapSprite> picture;

    WallpaperThumbnail(int id) => picture = new(() => WallpaperArt.Paint(id, Scale));

    /// <summary>The thumbnails in the order of the wallpapers' ids.</summary>
    public static IReadOnlyList<WallpaperThumbnail> All { get; } =
    [.. Enumerable.Range(0, WallpaperFiles.Count).Select(id => new WallpaperThumbnail(id))];

    public override Vector2? NaturalSize => Canvas.Size * Scale;

    /// <summary>Paints the thumbnails off the frame thread, and reports each one's id on it.</summary>
    public static void Preload(Action<int> onReady)
    {
        var run = Run.Current;
        run.Host.RunDetached(() =>
        {
            foreach (var (id, thumbnail) in All.Index())
            {
                _ = thumbnail.picture.Value;
                run.Post(() => onReady(id));
            }
        });
    }

    public override void Draw(Painter painter, SKRect rect, Color tint) => picture.Value.Draw(painter, rect, tint);
}
