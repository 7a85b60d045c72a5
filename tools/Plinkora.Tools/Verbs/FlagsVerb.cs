using Plinkora.Tools.Generators;

namespace Plinkora.Tools.Verbs;

/// <summary><c>flags [--host URL]</c>: downloads every country's flag into the game's assets.</summary>
public static class FlagsVerb
{
    /// <summary>Fails when a flag is missing; the others are written all the same.</summary>
    public static async Task<int> Execute(Options options, ProjectAssets project, TextWriter output)
    {
        var host = options.Get("--host", "") is { Length: > 0 } given
            ? given
            : SettingsLoader.Load(DataFolder.Default).Hosts.Flags;
        if (!Uri.TryCreate(host, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            throw new UsageException("Give the flag service's address with --host, or in the setting Hosts:Flags.");

        DownloadFlags.ReportCountries(output);
        var failures = await DownloadFlags.getAllFlags(host, project.Flags);
        failures.ForEach(output.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }
}
