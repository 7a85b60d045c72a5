using System.Text.Json;

namespace Plinkora.Game.Online.Downloads;

/// <summary>
/// Fetches files and archives by name from one base address, and keeps them in the data folder. Every request is
/// answered once.
/// </summary>
public sealed partial class AssetDownloader
{
    static readonly TimeSpan PlainTimeout = TimeSpan.FromSeconds(20);
    static readonly TimeSpan FileTimeout = TimeSpan.FromSeconds(30);
    static readonly TimeSpan ArchiveTimeout = TimeSpan.FromSeconds(60);
    static readonly TimeSpan StorageTimeout = TimeSpan.FromSeconds(120);

    readonly string baseURL;
    readonly AssetFolder assets = new(Run.Current.Folder.Assets);

    AssetDownloader(string baseURL)
    {
        this.baseURL = baseURL;
        Log.Console($"AssetDownloader:BaseURL:{baseURL}:Persistent Path:{Run.Current.Folder.Root}");
    }

    /// <summary>The downloader of a base address, made on first use.</summary>
    public static AssetDownloader Downloader(string baseurl)
    {
        var assetDownloaders = Run.Current.Shared<Dictionary<string, AssetDownloader>>();
        return assetDownloaders.GetValueOrDefault(baseurl) ?? (assetDownloaders[baseurl] = new(baseurl));
    }

    public static string PathCombineURL(string? baseUrl, string? relative) =>
        string.IsNullOrEmpty(baseUrl) ? relative ?? ""
        : string.IsNullOrEmpty(relative) ? baseUrl
        : DeploymentSettings.Address(baseUrl, relative);

    /// <summary>A plain request, of which nothing is kept.</summary>
    public static void CustomAPICall(string url, Action<Response>? OnResponse) => Get(url, PlainTimeout, OnResponse);

    public bool isFileExistLocal(string name) => File.Exists(assets.PathOf(name));

    /// <summary>Answers at once with the local copy, or else downloads the file and keeps it.</summary>
    public void GetAsset(string name, Action<Response>? OnResponse)
    {
        if (Locate(name, OnResponse) is { } path)
            ReadOrDownload(name, new LocalCopy(path), FileTimeout, OnResponse);
    }

    public void GetAsset_Firebase(string name, Action<Response>? OnResponse) => GetAsset(name, OnResponse);

    /// <summary>Like <see cref="GetAsset"/> for an archive, which is extracted next to its copy each time.</summary>
    public void GetZipAndExtract_Firebase(string name, Action<Response>? OnResponse)
    {
        if (Locate(name, OnResponse) is { } path)
            ReadOrDownload(name, new LocalCopy(path, Path.GetDirectoryName(path)), ArchiveTimeout, OnResponse);
    }

    /// <summary>Always downloads the archive, with the token from its metadata, and extracts it among the assets.</summary>
    public void GetAssetZip_Firebase(string name, Action<Response>? OnResponse)
    {
        if (Locate(name, OnResponse) is { } path)
            Get(PathCombineURL(baseURL, name), FileTimeout, metadata => OnMetadata(metadata, path, OnResponse));
    }

    static void Get(string url, TimeSpan timeout, Action<Response>? done) =>
        Outside.Web.Get(url, timeout, reply => done?.Invoke(Response.Of(reply, url)));

    static void Download(string url, LocalCopy copy, TimeSpan timeout, Action<Response>? done) =>
        Get(
            url,
            timeout,
            response =>
            {
                var outcome = copy.Keep(response);
                done?.Invoke(outcome);
            }
        );

    /// <summary>The path of a name's copy. A name that has none is answered here.</summary>
    string? Locate(string name, Action<Response>? done)
    {
        var path = assets.PathOf(name);
        if (path is null)
            done?.Invoke(Response.Failure("Invalid asset name", name));
        return path;
    }

    void ReadOrDownload(string name, LocalCopy copy, TimeSpan timeout, Action<Response>? done)
    {
        if (copy.Read() is { } kept)
            done?.Invoke(kept);
        else
            Download(PathCombineURL(baseURL, name), copy, timeout, done);
    }

    void OnMetadata(Response metadata, string path, Action<Response>? done)
    {
        if (metadata.Status != Status.Success)
        {
            done?.Invoke(metadata);
            return;
        }

        string? token;
        try
        {
            token = Json.Read<StorageFileStructure>(metadata.DataToString)?.downloadTokens;
        }
        catch (JsonException error)
        {
            done?.Invoke(Response.Failure($"Metadata parse error: {error.Message}", metadata.tag));
            return;
        }

        if (string.IsNullOrEmpty(token))
            done?.Invoke(Response.Failure("Missing download token", metadata.tag));
        else
        {
            var url = $"{metadata.tag}?alt=media&token={Uri.EscapeDataString(token)}";
            Download(url, new LocalCopy(path, assets.Root), StorageTimeout, done);
        }
    }
}
