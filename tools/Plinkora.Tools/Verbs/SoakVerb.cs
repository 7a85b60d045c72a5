/*
 * Plays a run of seeds in parallel, one bot game to each, then reports on all of them together.
 * The totals go to output, while failures, coverage and the trace go to details. The exit code is
 * 1 as soon as one seed has failed.
 */
using System.Collections.Concurrent;
using Plinkora.Tools.Soak;

namespace Plinkora.Tools.Verbs;

/// <summary><c>soak --seeds N --minutes M</c>: lets the <see cref="Bot"/> play, several seeds at a time.</summary>
public static class SoakVerb
{
    /// <param name="details">Gets the failures, what the bot has and has not seen, and the trace.</param>
    public static int Execute(Options options, TextWriter output, TextWriter details)
    {
        // The second number is a count, not an end: --first-seed 5 --seeds 3 plays 5, 6 and 7.
        var seeds = Enumerable.Range(options.Get("--first-seed", 1), options.Get("--seeds", 1));
        var minutes = options.Get("--minutes", 10.0);
        var picture = options.Find("--trace");
        // A trace forces a single job, whatever --jobs says, because the seeds share the one trace
        // writer and picture path.
        var jobs = picture is null ? options.Get("--jobs", Environment.ProcessorCount) : 1;

        // Without buffering a worker takes its next seed only when it is free, so none waits
        // behind a long game. The results come in no set order, which the sums, counts and maxima
        // below do not depend on.
        var results = Partitioner
            .Create(seeds, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .WithDegreeOfParallelism(jobs)
            .Select(Play)
            .ToList();

        ReportCoverage(results, details);
        var failures = results.Count(result => result.Failure is not null);
        output.WriteLine(
            FormattableString.Invariant($"game_hours {results.Sum(result => result.Played.TotalHours):0.00}")
        );
        output.WriteLine($"failures {failures}");
        output.WriteLine($"peak_nodes {results.Max(result => result.PeakNodes)}");
        output.WriteLine($"peak_tweens {results.Max(result => result.PeakTweens)}");
        return failures == 0 ? 0 : 1;

        SoakResult Play(int seed)
        {
            var length = TimeSpan.FromMinutes(minutes);
            var result = picture is null
                ? Bot.Play(seed, length)
                : Bot.Play(seed, length, details, game => game.Shot(picture));
            if (result.Failure is { } failure)
                details.WriteLine($"Seed {seed} failed {failure}");
            return result;
        }
    }

    static void ReportCoverage(List<SoakResult> results, TextWriter details)
    {
        // Adds up the sightings of each key over the seeds: 3 in one game and 2 in another make 5.
        var seen = results
            .SelectMany(result => result.Seen)
            .AggregateBy(sight => sight.Key, 0, (sum, sight) => sum + sight.Value)
            .ToDictionary();
        // Screens are compared by their text, so the keys in Seen must be spelt as the table's
        // keys print.
        var missed = ScreenTable.Entries.Keys.Select(screen => $"{screen}").Except(seen.Keys);
        details.WriteLine($"Seen: {string.Join(", ", seen.Select(sight => $"{sight.Key} {sight.Value}").Order())}");
        details.WriteLine($"Never seen: {string.Join(", ", missed.Order())}");
    }
}
