using SkiaSharp;

namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>
/// A small picture of a wallpaper, painted when it is first needed. The pixels are kept while some grid of wallpapers
/// is open, and painted again if one is drawn after that.
/// </summary>
public sealed class WallpaperThumbnail : Sprite
{
    const float Scale = 0.3f;

    static int holders;

    readonly int id;
    readonly Lock paintLock = new();
    BitmapSprite? picture;

    WallpaperThumbnail(int id) => this.id = id;

    /// <summary>The thumbnails in the order of the wallpapers' ids.</summary>
    public static IReadOnlyList<WallpaperThumbnail> All { get; } =
    [.. Enumerable.Range(0, WallpaperFiles.Count).Select(id => new WallpaperThumbnail(id))];

    public override Vector2? NaturalSize => Canvas.Size * Scale;

    /// <summary>
    /// Paints the thumbnails off the frame thread, and reports each one's id on it. They are kept until every caller
    /// has called <see cref="LetGo"/>.
    /// </summary>
    public static void Preload(Action<int> onReady)
    {
        var run = Run.Current;
        var pixelScale = Canvas.PaintingScale(run.PixelScale);
        Interlocked.Increment(ref holders);
        run.Host.RunDetached(() =>
        {
            foreach (var (id, thumbnail) in All.Index())
            {
                if (Volatile.Read(ref holders) == 0)
                    return;
                thumbnail.Paint(pixelScale);
                run.Post(() => onReady(id));
            }
        });
    }

    /// <summary>Drops the pixels once nobody who preloaded them holds them any more.</summary>
    public static void LetGo()
    {
        if (Interlocked.Decrement(ref holders) > 0)
            return;
        foreach (var thumbnail in All)
            lock (thumbnail.paintLock)
            {
                thumbnail.picture?.Pixels.Dispose();
                thumbnail.picture = null;
            }
    }

    public override void Draw(Painter painter, SKRect rect, Color tint)
    {
        lock (paintLock)
            Paint(Canvas.PaintingScale(painter.PixelScale)).Draw(painter, rect, tint);
    }

    BitmapSprite Paint(float pixelScale)
    {
        lock (paintLock)
            return picture ??= WallpaperArt.Paint(id, Scale * pixelScale);
    }
}
