using System.Diagnostics;
using Plinkora.Tools.Kills;

namespace Plinkora.Tools.Verbs;

/// <summary>
/// <c>kills --count N [--first-seed S] [--saves K]</c>: rehearses a seed's round of claims, videos, purchases, turns, a
/// sign-in, lessons and a reset, plays it again in a process of its own, kills that without warning at the frame that
/// the seed picks, launches the game again on what it has left, reads the quests and opens the board, and checks that
/// it comes back to one of the moments that the rehearsal stored, and to the one after the step where the screen
/// already showed that step done. With <c>--saves K</c> it also kills a game K times while it saves, and checks that
/// the player is still there.
/// </summary>
public static class KillsVerb
{
    /// <summary>The verb of the process that gets killed.</summary>
    public const string VictimVerb = "play-until-killed";

    public static int Execute(Options options, TextWriter output, TextWriter details)
    {
        var count = options.Get("--count", 200);
        var firstSeed = options.Get("--first-seed", 1);
        var saves = options.Get("--saves", 0);
        var root = Directory.CreateTempSubdirectory("plinkora-kills-").FullName;
        var (failures, midWrite) = (0, 0);
        try
        {
            var installed = Path.Combine(root, "installed");
            Round.Install(installed);
            for (var seed = firstSeed; seed < firstSeed + count; seed++)
            {
                foreach (var fault in Kill(installed, Path.Combine(root, $"{seed}"), seed))
                {
                    failures++;
                    details.WriteLine($"Seed {seed}: {fault}");
                }
            }
            if (saves > 0)
            {
                var (savingFailures, tornWrites) = WhileSaving.Kill(saves, root, details);
                (failures, midWrite) = (failures + savingFailures, tornWrites);
            }
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
        output.WriteLine($"kills {count}");
        if (saves > 0)
        {
            output.WriteLine($"kills_while_saving {saves}");
            output.WriteLine($"kills_mid_write {midWrite}");
        }
        output.WriteLine($"failures {failures}");
        return failures == 0 ? 0 : 1;
    }

    const string Stopped = "stopped";
    const string StoppedShownDone = "stopped where the step shows as done";

    /// <summary>
    /// Plays the seed's round up to the given frame of a step, where it says so, and whether the screen shows that step
    /// as done, and waits to be killed.
    /// </summary>
    public static int PlayUntilKilled(string folder, int seed, int step, int frame, TextWriter output)
    {
        var (now, frames) = (0, 0);
        GameDriver? playing = null;
        var shows = Round.Steps(seed)[step].Shows;
        using var game = Round.Launch(folder, seed, AfterFrame);
        Say("ready");
        playing = game;
        Round.Play(game, seed, stored => (now, frames) = (stored, 0));
        Say("done");
        return 1;

        void AfterFrame()
        {
            if (playing is null || now != step || ++frames < frame)
                return;
            Say(shows?.Invoke(playing) == true ? StoppedShownDone : Stopped);
            // Bounded, so that it cannot outlive a killer that has died itself.
            Thread.Sleep(TimeSpan.FromMinutes(1));
            Environment.Exit(1);
        }

        void Say(string line)
        {
            output.WriteLine(line);
            output.Flush();
        }
    }

    /// <summary>
    /// What the rehearsal found wrong, and what the kill found wrong. The kill is judged even where the rehearsal has
    /// failed, so that each phase answers for itself.
    /// </summary>
    static List<string> Kill(string installed, string work, int seed)
    {
        Rehearsal rehearsal;
        try
        {
            rehearsal = Round.Rehearse(GameDriver.CopyFolder(installed, $"{work}-rehearsal"), seed);
        }
        catch (Exception error)
        {
            return [$"The round could not be played through: {error.Message}"];
        }
        return [.. new[] { rehearsal.Unsound(), KillAndJudge(rehearsal, installed, work, seed) }.OfType<string>()];
    }

    static string? KillAndJudge(Rehearsal rehearsal, string installed, string work, int seed)
    {
        var random = new Random(seed);
        var step = random.Next(rehearsal.Steps.Count);
        var frame = 1 + random.Next(rehearsal.Frames[step]);
        var where = $"frame {frame} of {rehearsal.Describe(step)}";
        var folder = GameDriver.CopyFolder(installed, work);
        var (missed, shown) = StartAndKill(folder, seed, step, frame);
        if (missed is not null)
            return $"Before {where}: {missed}";
        try
        {
            return rehearsal.Judge(Round.Relaunch(folder, seed), step, shown) is { } wrong
                ? $"Killed at {where}: {wrong}"
                : null;
        }
        catch (Exception error)
        {
            return $"Killed at {where}, the next launch failed: {error.Message}";
        }
    }

    /// <summary>
    /// Kills the victim where it has stopped, and tells whether its screen showed the step as done then; tells what
    /// went wrong if it never got there.
    /// </summary>
    static (string? Missed, bool Shown) StartAndKill(string folder, int seed, int step, int frame)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(KillsVerb).Assembly.Location, VictimVerb, folder, $"{seed}", $"{step}", $"{frame}"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var errors = victim.StandardError.ReadToEndAsync();
        var said = "";
        while (said is not (Stopped or StoppedShownDone or "done") && victim.StandardOutput.ReadLine() is { } line)
            said = line;
        if (said is Stopped or StoppedShownDone)
            victim.Kill();
        victim.WaitForExit();
        return said switch
        {
            Stopped => (null, false),
            StoppedShownDone => (null, true),
            "done" => ("the round ended sooner than it did in the rehearsal.", false),
            "" => ($"the game did not reach Home. {errors.Result.Trim()}", false),
            _ => ($"the game ended early. {errors.Result.Trim()}", false),
        };
    }
}
