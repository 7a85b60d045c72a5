namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>Brings one wallpaper from the cache, or else from its source into the cache, off the frame thread.</summary>
public sealed class WallpaperLoad
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    readonly Run run = Run.Current;
    readonly string cachePath;
    readonly Action onArrived;
    bool abandoned;

    WallpaperLoad(int id, Action onArrived) =>
        (Id, cachePath, this.onArrived) = (id, WallpaperFiles.CachePath(id), onArrived);

    public int Id { get; }

    public DownloadState State { get; private set; } = DownloadState.Loading;

    public BitmapSprite? Picture { get; private set; }

    public static WallpaperLoad Start(int id, Action onArrived)
    {
        var load = new WallpaperLoad(id, onArrived);
        load.InBackground(load.ReadCache, load.Download);
        return load;
    }

    /// <summary>The load goes on, and its picture still shows, but it holds nobody up any more.</summary>
    public void StopWaiting()
    {
        if (State == DownloadState.Loading)
            State = DownloadState.Idle;
    }

    /// <summary>Whatever arrives from now on is neither shown nor cached.</summary>
    public void Abandon() => abandoned = true;

    /// <summary>Shows the picture that the work gives; when it gives none, goes on with the other road.</summary>
    void InBackground(Func<BitmapSprite?> work, Action otherwise, Action<BitmapSprite>? then = null) =>
        run.Host.RunDetached(() =>
        {
            var picture = work();
            run.Post(() =>
            {
                if (abandoned)
                    return;
                if (picture is null)
                {
                    otherwise();
                    return;
                }
                (Picture, State) = (picture, DownloadState.Idle);
                then?.Invoke(picture);
                onArrived();
            });
        });

    BitmapSprite? ReadCache()
    {
        try
        {
            return File.Exists(cachePath) ? BitmapSprite.Decode(File.ReadAllBytes(cachePath)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Download()
    {
        if (WallpaperFiles.getImageUrlForBgIndex(Id) is { Length: > 0 } url)
            Outside.Web.Get(url, Timeout, reply => Receive(() => BitmapSprite.Decode(reply.Body), reply.Error));
        else
            Outside
                .Channel(ServiceKind.Web)
                .Fetch(
                    () => WallpaperArt.Paint(Id, scale: 1),
                    Timeout,
                    end => Receive(() => end.Value, end.Error?.Message)
                );
    }

    void Receive(Func<BitmapSprite?> decode, string? error) =>
        InBackground(() => error is null ? decode() : null, () => Fail(error ?? "The file is not a picture."), Cache);

    void Fail(string reason)
    {
        State = DownloadState.Failed;
        Log.General($"Error downloading image: {reason}");
    }

    // A write that is cut short leaves a file that does not decode, and that is fetched again.
    void Cache(BitmapSprite picture) =>
        run.Host.RunDetached(() =>
        {
            try
            {
                Directory.CreateDirectory(run.Folder.Wallpapers);
                File.WriteAllBytes(cachePath, picture.ToPng());
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                run.Post(() => Log.Failure("CacheWallpaper", error));
            }
        });
}
