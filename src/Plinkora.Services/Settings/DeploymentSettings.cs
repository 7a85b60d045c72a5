namespace Plinkora.Services.Settings;

/// <summary>What whoever deploys the game chooses. An empty text means "not configured".</summary>
public sealed class DeploymentSettings
{
    public CipherSettings Cipher { get; } = new();
    public CloudSettings Cloud { get; } = new();
    public RemoteConfigSettings RemoteConfig { get; } = new();
    public GeolocationSettings Geolocation { get; } = new();
    public LinkSettings Links { get; } = new();
    public HostSettings Hosts { get; } = new();
    public WallpaperSettings Wallpapers { get; } = new();
    public AdSettings Ads { get; } = new();
    public DeveloperSettings Developer { get; } = new();

    /// <summary>A path on a configured host, or empty when the host is not configured.</summary>
    public static string Address(string host, string path) =>
        host.Length == 0 ? "" : $"{host.TrimEnd('/')}/{path.TrimStart('/')}";
}

/// <summary>Enciphers stored social ids. Ids stored under one pair can be read only with that pair.</summary>
public sealed class CipherSettings
{
    public string Password { get; set; } = "";
    public string Salt { get; set; } = "";
}

/// <summary>Where the cloud documents live.</summary>
public sealed class CloudSettings
{
    /// <summary>A PostgreSQL connection string; without one the documents stay in the data folder.</summary>
    [ConnectionString]
    public string ConnectionString { get; set; } = "";
}

/// <summary>Where the remote configuration comes from.</summary>
public sealed class RemoteConfigSettings
{
    /// <summary>The address of a JSON object; without one the data folder's file answers.</summary>
    [WebAddress(SecureOnly = true)]
    public string Url { get; set; } = "";
}

/// <summary>How the player's country is found: by the service, else as stated here, else by the system.</summary>
public sealed class GeolocationSettings
{
    [WebAddress]
    public string Host { get; set; } = "";
    public string ApiKey { get; set; } = "";

    /// <summary>The country's English name.</summary>
    public string Country { get; set; } = "";
    public string Region { get; set; } = "";
}

/// <summary>The addresses that the game opens in the system's handler.</summary>
public sealed class LinkSettings
{
    /// <summary>The site that holds the privacy, terms and download pages.</summary>
    [WebAddress]
    public string WebHost { get; set; } = "";

    [WebAddress]
    public string StorePage { get; set; } = "";
    public string SupportEmail { get; set; } = "";

    [WebAddress]
    public string FacebookPage { get; set; } = "";

    [WebAddress]
    public string InstagramPage { get; set; } = "";

    [WebAddress]
    public string TwitterPage { get; set; } = "";

    // The same accounts as each network's own app names them. Without one, its web page opens straight away.
    public string FacebookPageId { get; set; } = "";
    public string InstagramAccount { get; set; } = "";
    public string TwitterAccountId { get; set; } = "";
}

/// <summary>The hosts that the game downloads from, each with its scheme.</summary>
public sealed class HostSettings
{
    [WebAddress]
    public string SocialPictures { get; set; } = "";

    [WebAddress]
    public string Flags { get; set; } = "";

    [WebAddress]
    public string WorldTime { get; set; } = "";
}

/// <summary>The file store that serves the wallpapers. Without a host the game paints its own.</summary>
public sealed class WallpaperSettings
{
    [WebAddress]
    public string Host { get; set; } = "";
    public string Bucket { get; set; } = "";

    /// <summary>Each wallpaper's download token, in their order.</summary>
    public List<string> Tokens { get; } = [];
}

/// <summary>Who may enter developer mode, and what its tests use.</summary>
public sealed class DeveloperSettings
{
    /// <summary>The code to type while the remote configuration gives none. Empty closes the entry.</summary>
    public string AccessCode { get; set; } = "";

    /// <summary>The code is accepted only from a profile of this country.</summary>
    public string Country { get; set; } = "";

    /// <summary>E-mail addresses, user ids and social ids that need no code.</summary>
    public List<string> AllowList { get; } = [];

    /// <summary>The picture of the share-link test.</summary>
    [WebAddress]
    public string TestImageLink { get; set; } = "";

    /// <summary>The page that the share-link test shares.</summary>
    [WebAddress]
    public string TestContentUrl { get; set; } = "";
}
