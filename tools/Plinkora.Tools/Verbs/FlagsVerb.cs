using Plinkora.Tools.Generators;

namespace Plinkora.Tools.Verbs;

/// <summary>
/// <c>flags --package FILE</c> draws every country's flag from a package of SVG flags, packed or unpacked, into the
/// game's assets; <c>flags [--host URL]</c> downloads them from a picture server instead.
/// </summary>
public static class FlagsVerb
{
    /// <summary>Fails when a flag is missing; the others are written all the same.</summary>
    public static async Task<int> Execute(Options options, ProjectAssets project, TextWriter output)
    {
        var package = options.Find("--package");
        if (package is not null && options.Find("--host") is not null)
            throw new UsageException("Give either --package or --host, not both.");
        var source = package is null ? null : FlagPackage.Open(package);
        var host = source is null ? Host(options) : "";

        DownloadFlags.ReportCountries(output);
        var failures = source is null
            ? await DownloadFlags.getAllFlags(host, project.Flags)
            : DownloadFlags.DrawAllFlags(source, project.Flags);
        failures.ForEach(output.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    static string Host(Options options)
    {
        var host = options.Get("--host", "") is { Length: > 0 } given
            ? given
            : SettingsLoader.Load(DataFolder.Default, Console.Error.WriteLine).Hosts.Flags;
        if (!Uri.TryCreate(host, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            throw new UsageException(
                "Give the flag package with --package, or the flag service's address with --host or in the setting"
                    + " Hosts:Flags."
            );
        return host;
    }
}
