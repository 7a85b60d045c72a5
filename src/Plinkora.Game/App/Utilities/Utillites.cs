namespace Plinkora.Game.App.Utilities;

/// <summary>Small helpers shared by the whole game.</summary>
public static class Utillites
{
    /// <summary>Reads the player's settings, storing the defaults of those that are missing, and applies them.</summary>
    public static void loadSettings()
    {
        var settings = Globals.gameSettings;
        settings.music = LoadOrStore("music", 0) == 1;
        settings.sounds = LoadOrStore("sounds", 1) == 1;
        settings.vibrate = LoadOrStore("vibrate", 1) == 1;
        settings.selectedThemeId = LoadOrStore("themeId", GameSettings.DefaultThemeId);
        ThemeManager.loadAllThemes();
        Prefs.Save();
        EventBusManager.publishEvent(EvtType.MusicSettingChange);
    }

    /// <summary>Stores the three switches. The theme is stored where it is chosen.</summary>
    public static void saveSettings()
    {
        var settings = Globals.gameSettings;
        Prefs.SetInt("music", settings.music ? 1 : 0);
        Prefs.SetInt("sounds", settings.sounds ? 1 : 0);
        Prefs.SetInt("vibrate", settings.vibrate ? 1 : 0);
        Prefs.Save();
    }

    public static long GetUnixTimestamp() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Like <see cref="GetUnixTimestamp"/>, but as text and by the local clock.</summary>
    public static string GetTimestamp() => $"{(long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds}";

    public static string GetUTCDateTime() => Clock.UtcNow.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'");

    public static bool isInternetAvailable() => Outside.Network.IsReachable;

    /// <summary>The picture in a file; none when the file is missing or holds no picture.</summary>
    public static BitmapSprite? LoadPNG(string filePath) =>
        File.Exists(filePath) ? BitmapSprite.Decode(File.ReadAllBytes(filePath)) : null;

    /// <summary>The address of a country's flag; empty while no flag host is configured.</summary>
    public static string GetCountryFlagUrl(string ccode) =>
        Constants.CountryFlagUrl.Replace("##cc#", ccode.ToLowerInvariant());

    /// <summary>The address of a social-network user's picture; empty without an id or a picture host.</summary>
    public static string getFbImageUrl(string? facebookId) =>
        AppManager.instance.getFacebookId(facebookId) is { Length: > 0 } id
            ? DeploymentSettings.Address(
                Deployment.Hosts.SocialPictures,
                $"/{Uri.EscapeDataString(id)}/picture?type=large"
            )
            : "";

    /// <summary>Whether the text is wrapped like a JSON object or list.</summary>
    public static bool IsJson(string input) => input.Trim() is ['{', .., '}'] or ['[', .., ']'];

    static int LoadOrStore(string key, int fallback)
    {
        var value = Prefs.GetInt(key, fallback);
        Prefs.SetInt(key, value);
        return value;
    }
}
