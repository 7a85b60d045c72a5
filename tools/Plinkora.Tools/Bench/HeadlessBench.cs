using System.Diagnostics;
using Plinkora.Tools.Soak;

namespace Plinkora.Tools.Bench;

/// <summary>
/// How much faster than real time the headless host plays, with nothing drawn. The soak's bot plays the whole game,
/// dialogs, scenes, restarts and all, and checks it as it goes, so this is also how fast a soak goes.
/// </summary>
static class HeadlessBench
{
    static readonly TimeSpan WarmUp = TimeSpan.FromMinutes(5);
    static readonly TimeSpan Length = TimeSpan.FromMinutes(3);
    static readonly int[] Seeds = [1, 2, 3];
    const int Rounds = 3;

    public static void Measure(TextWriter output, TextWriter log)
    {
        Bot.Play(seed: 0, WarmUp);
        // Other work on the machine only ever slows a round down, so the median round is the one to tell.
        output.WriteLine($"headless_speedup {Samples.Median(Enumerable.Range(0, Rounds).Select(_ => Round(log))):0}");
    }

    static double Round(TextWriter log)
    {
        var played = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        foreach (var seed in Seeds)
        {
            var result = Bot.Play(seed, Length);
            if (result.Failure is { } failure)
                log.WriteLine($"bench: the bot failed on seed {seed} {failure}");
            played += result.Played;
        }
        log.WriteLine($"bench: the bot played {played.TotalMinutes:0.0} min in {clock.Elapsed.TotalSeconds:0.0} s");
        return played / clock.Elapsed;
    }
}
