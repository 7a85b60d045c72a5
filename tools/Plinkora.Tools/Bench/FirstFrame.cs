using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Plinkora.Tools.Bench;

/// <summary>
/// The time from starting the desktop program until its window shows a first picture, for the build that players get:
/// self-contained, compiled ahead to native code, for this machine's system and processor.
/// </summary>
static class FirstFrame
{
    const string Project = "src/Plinkora.Desktop";
    const string Built = "artifacts/bin/Plinkora.Desktop/release";
    const int Launches = 5;

    /// <summary>The system and processor that the build is for, as <c>dotnet publish -r</c> names them.</summary>
    static string RuntimeId =>
        (
            OperatingSystem.IsWindows() ? "win"
            : OperatingSystem.IsMacOS() ? "osx"
            : "linux"
        )
        + "-"
        + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    /// <summary>A folder of this checkout's own, apart from the one that a player's build goes to.</summary>
    static string Folder => Path.GetFullPath($"artifacts/handout/{RuntimeId}");

    public static void Measure(TextWriter output, TextWriter log)
    {
        var program = HandedOut(log);
        var data = Directory.CreateTempSubdirectory("plinkora-bench-").FullName;
        try
        {
            // The first launch also creates the data folder and fills the system's file cache; the median shows a
            // start like any other.
            var times = Enumerable.Range(0, Launches).Select(_ => Launch(program, data)).Order().ToList();
            log.WriteLine(
                $"bench: first frames of {program} after {string.Join(", ", times.Select(ms => $"{ms:0}"))} ms"
            );
            output.WriteLine($"first_frame_ms {Samples.Median(times):0}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The program of the build to hand out, published first where it is missing or older than the release build.</summary>
    static string HandedOut(TextWriter log)
    {
        var program = Path.Combine(Folder, OperatingSystem.IsWindows() ? "Plinkora.Desktop.exe" : "Plinkora.Desktop");
        if (File.Exists(program) && Newest(Folder) >= Newest(Built))
            return program;

        log.WriteLine($"bench: publishing the build to hand out into {Folder}");
        var publish = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Project,
                "-c",
                "Release",
                "--self-contained",
                "-p:PublishReadyToRun=true",
                "-r",
                RuntimeId,
                "-o",
                Folder,
                "-maxcpucount:4",
            ]
        )
        {
            RedirectStandardOutput = true,
        };
        using var build = Process.Start(publish) ?? throw new InvalidOperationException("dotnet did not start.");
        var said = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0 || !File.Exists(program))
            throw new InvalidOperationException($"Publishing the build to hand out failed:\n{said}");
        return program;
    }

    /// <summary>When the game's own assemblies in a folder last changed; never, where it has none.</summary>
    static DateTime Newest(string folder) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "Plinkora.*.dll").Select(File.GetLastWriteTimeUtc).DefaultIfEmpty().Max()
            : DateTime.MinValue;

    static double Launch(string program, string data)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PLINKORA_FRAME_TIMES"] = "1" },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        while (game.StandardOutput.ReadLine() is { } line && !line.StartsWith("frame ", StringComparison.Ordinal)) { }
        var shown = clock.Elapsed.TotalMilliseconds;
        if (game.HasExited)
            throw new InvalidOperationException($"{program} ended with status {game.ExitCode} before its first frame.");

        // Quitting as the system asks a program to, so that it lets go of the data folder.
        using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            signal.WaitForExit();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return shown;
    }
}
