namespace Plinkora.Game.Online.Pictures;

/// <summary>Loads players' pictures. Those of the social network are kept in the data folder for the next time.</summary>
public static class PlayerPictures
{
    const string PictureMarker = "/picture?";

    // Anything shorter is a host's blank stand-in for a picture that it does not have.
    const int SmallestPictureBytes = 1000;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>The address of a social id's small picture; empty without an id or a configured host.</summary>
    public static string SocialUrl(string? plainId) =>
        string.IsNullOrEmpty(plainId)
            ? ""
            : DeploymentSettings.Address(
                Deployment.Hosts.SocialPictures,
                $"{Uri.EscapeDataString(plainId)}{PictureMarker}width=128&height=128"
            );

    /// <summary>The address of a player's picture, from the fields of their document; empty when they have none.</summary>
    public static string UrlOf(string? facebookId, string? userImgUrl)
    {
        if (string.IsNullOrEmpty(facebookId))
            return userImgUrl is null or "0" ? "" : userImgUrl;
        return SocialUrl(Log.Guard(nameof(UrlOf), () => AppManager.instance.getFacebookId(facebookId), ""));
    }

    /// <summary>
    /// Hands over the picture, at once when it is kept; never when there is none to be had. A view that is reused
    /// checks that it still wants this address.
    /// </summary>
    public static void getUserImage(string url, Action<BitmapSprite> loaded)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            return;
        var file = CacheFile(url);
        if (file is not null && Read(file) is { } kept)
            loaded(kept);
        else
            downloadUserImage(url, file, loaded);
    }

    static void downloadUserImage(string url, FileInfo? file, Action<BitmapSprite> loaded) =>
        Outside.Web.Get(
            url,
            Timeout,
            reply =>
            {
                if (!reply.Succeeded)
                    Log.Console($"[UserImage] Failed to download {url}: {reply.Error}");
                else if (reply.Body.Length < SmallestPictureBytes)
                    Log.Console($"[UserImage] Response too small from {url}");
                else if (BitmapSprite.Decode(reply.Body) is not { } picture)
                    Log.Console($"[UserImage] Invalid image from {url}");
                else
                {
                    if (file is not null)
                        Write(file, picture);
                    loaded(picture);
                }
            }
        );

    // Addresses come from other players' documents: only the configured host may fill the cache, under plain names.
    static FileInfo? CacheFile(string url)
    {
        var endpoint = DeploymentSettings.Address(Deployment.Hosts.SocialPictures, "");
        return
            endpoint.Length > 0
            && url.StartsWith(endpoint, StringComparison.Ordinal)
            && AppManager.getBetween(url, endpoint, PictureMarker) is { Length: > 0 } id
            && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? new FileInfo(Path.Combine(Run.Current.Folder.Images, $"{id}.jpg"))
            : null;
    }

    static BitmapSprite? Read(FileInfo file)
    {
        BitmapSprite? picture = null;
        if (file.Exists)
            Touching(file, () => picture = BitmapSprite.Decode(File.ReadAllBytes(file.FullName)));
        return picture;
    }

    static void Write(FileInfo file, BitmapSprite picture) =>
        Touching(
            file,
            () =>
            {
                file.Directory?.Create();
                File.WriteAllBytes(file.FullName, picture.ToJpeg());
                file.LastWriteTimeUtc = Clock.UtcNow;
            }
        );

    /// <summary>Uses a file and stamps its access time, which many file systems would not do by themselves.</summary>
    static void Touching(FileInfo file, Action use)
    {
        try
        {
            use();
            file.LastAccessTimeUtc = Clock.UtcNow;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Console($"[UserImage] Cannot use {file.Name}: {error.Message}");
        }
    }
}
