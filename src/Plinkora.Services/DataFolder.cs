namespace Plinkora.Services;

/// <summary>The folder that holds everything one installation stores, and the names of the files in it.</summary>
public sealed class DataFolder(string root)
{
    public static DataFolder Default =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Plinkora"
            )
        );

    public string Root { get; } = Path.GetFullPath(root);
    public string Preferences => PathOf("preferences.json");
    public string Settings => PathOf(SettingsLoader.FileName);
    public string RemoteConfig => PathOf("remote-config.json");
    public string CloudStore => PathOf("cloud.sqlite");
    public string Accounts => PathOf("accounts.json");
    public string Assets => PathOf("Assets");
    public string Images => PathOf("Images");
    public string Wallpapers => PathOf("Bg");
    public string Shared => PathOf("Shared");
    public string Logs => PathOf("logs");
    public string AnalyticsLog => Path.Combine(Logs, "analytics.jsonl");
    public string AttributionLog => Path.Combine(Logs, "attribution.jsonl");
    public string CrashLog => Path.Combine(Logs, "crash.jsonl");

    public string PathOf(string name) => Path.Combine(Root, name);
}
