using System.Text.Json.Nodes;

namespace Plinkora.Tools.Driving;

/// <summary>One line of a telemetry log, with its parameters in their order.</summary>
public sealed record LoggedEvent(string Name, OrderedDictionary<string, string> Params);

// What the game has written into its data folder so far.
public sealed partial class GameDriver
{
    public IReadOnlyList<LoggedEvent> AnalyticsEvents => ReadLog(Run.Folder.AnalyticsLog);

    public IReadOnlyList<LoggedEvent> AttributionEvents => ReadLog(Run.Folder.AttributionLog);

    /// <summary>The lines and exceptions that have reached the crash reporter.</summary>
    public IReadOnlyList<string> CrashLines =>
        [.. ReadLog(Run.Folder.CrashLog).Select(line => line.Params.GetValueOrDefault("text")).OfType<string>()];

    /// <summary>The preferences as the next launch would find them.</summary>
    public Preferences StoredPreferences => new(Run.Folder.Preferences, _ => { });

    public UserProfile? StoredProfile =>
        Json.Read<UserProfile>(StoredPreferences.GetString(PlayerPrefManager.ProfileKey));

    /// <summary>
    /// Launches the game again on a copy of the data folder as the disk holds it now, which is what a kill at this
    /// moment would leave. This game is left as it is, with nothing more written.
    /// </summary>
    public GameDriver LaunchOnWhatAKillLeaves() =>
        new(
            options with
            {
                DataDirectory = CopyFolder(DataDirectory, Directory.CreateTempSubdirectory("plinkora-").FullName),
                Now = Host.Time.Now,
                DeletesFolder = true,
            }
        );

    /// <summary>Copies every file of a data folder into another, and returns that one.</summary>
    public static string CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return to;
    }

    static List<LoggedEvent> ReadLog(string file) =>
        File.Exists(file) ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)).Select(ToEvent)] : [];

    static LoggedEvent ToEvent(JsonNode? line) =>
        new(
            $"{line?["name"]}",
            new((line?["params"] as JsonObject ?? []).Select(pair => KeyValuePair.Create(pair.Key, $"{pair.Value}")))
        );
}
