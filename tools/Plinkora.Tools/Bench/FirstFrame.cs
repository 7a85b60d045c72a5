using System.Diagnostics;
using System.Globalization;
using Plinkora.Tools.Verbs;

namespace Plinkora.Tools.Bench;

/// <summary>The time from starting the desktop program until its window shows a first picture.</summary>
static class FirstFrame
{
    const string Published = "artifacts/publish/Plinkora.Desktop/release/Plinkora.Desktop";
    const string Built = "artifacts/bin/Plinkora.Desktop/release/Plinkora.Desktop";
    const int Launches = 5;

    public static void Measure(TextWriter output, TextWriter log)
    {
        var program = Path.GetFullPath(Published);
        if (!File.Exists(program))
        {
            program = Path.GetFullPath(Built);
            log.WriteLine(
                $"bench: there is no published build at {Published} (make one with: dotnet publish src/Plinkora.Desktop -c Release), so first_frame_ms is of the release build at {Built}"
            );
        }
        if (!File.Exists(program))
            throw new UsageException($"There is no {Built}. Build it first: dotnet build -c Release");

        var data = Directory.CreateTempSubdirectory("plinkora-bench-").FullName;
        try
        {
            // The first launch also creates the data folder and fills the system's file cache; the median shows a
            // start like any other.
            var times = Enumerable.Range(0, Launches).Select(_ => Launch(program, data)).Order().ToList();
            log.WriteLine($"bench: first frames after {string.Join(", ", times.Select(ms => $"{ms:0}"))} ms");
            output.WriteLine($"first_frame_ms {Samples.Median(times):0}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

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
