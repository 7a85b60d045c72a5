namespace Plinkora.Game.Meta.Wallpapers;

/// <summary>Where each wallpaper is found: on the configured file store, and in the cache.</summary>
public static class WallpaperFiles
{
    public const int Count = 20;

    public static bool Exists(int id) => id is >= 0 and < Count;

    public static string getFileName(int id) => $"background_{id + 1:00}{(id is 12 or 14 or 15 ? "_v2" : "")}.jpg";

    /// <summary>Cuts a name out of an address: what lies between two markers, or a stand-in name without them.</summary>
    public static string getMiddleString(string input, string first, string last) =>
        AppManager.getBetween(input, first, last) is { Length: > 0 } name ? name : "123";

    /// <summary>The cached copy. It holds a PNG, whatever its name says.</summary>
    public static string CachePath(int id) => Path.Combine(Run.Current.Folder.Wallpapers, getFileName(id));

    /// <summary>The download address; empty when no file store is configured.</summary>
    public static string getImageUrlForBgIndex(int id)
    {
        var store = Deployment.Wallpapers;
        var token = Uri.EscapeDataString(store.Tokens.ElementAtOrDefault(id) ?? "");
        return DeploymentSettings.Address(
            store.Host,
            $"/v0/b/{Uri.EscapeDataString(store.Bucket)}/o/Backgrounds%2F{getFileName(id)}?alt=media&token={token}"
        );
    }
}
