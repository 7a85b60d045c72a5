using System.Diagnostics;

namespace Plinkora.Tools.Kills;

/// <summary>
/// Starts a game that does nothing but save, kills it without warning, and looks at what it has left. Each start takes
/// up the folder of the one before, so a file that one kill tore is what the next launch has to read.
/// </summary>
public static class WhileSaving
{
    /// <summary>The verb of the process that gets killed.</summary>
    public const string VictimVerb = "save-until-killed";

    const int LongestLifeMilliseconds = 40;

    /// <summary>Kills the saving game the given number of times; returns how many kills failed and how many tore a write.</summary>
    public static (int Failures, int MidWrite) Kill(int count, string root, TextWriter details)
    {
        var folder = new DataFolder(Directory.CreateDirectory(Path.Combine(root, "saving")).FullName);
        var player = Install(folder);
        var (failures, midWrite) = (0, 0);
        for (var kill = 1; kill <= count; kill++)
        {
            var lastSaved = StartAndKill(folder);
            if (File.Exists($"{folder.Preferences}.tmp"))
                midWrite++;
            if (Fault(folder, player, lastSaved) is not { } fault)
                continue;
            failures++;
            details.WriteLine($"Kill {kill} while saving: {fault}");
        }
        return (failures, midWrite);
    }

    /// <summary>Earns one diamond after another, and prints the balance whenever it has been stored.</summary>
    public static int SaveUntilKilled(string folder, TextWriter output)
    {
        using var game = GameDriver.AtHome(new DriverOptions { DataDirectory = folder });
        var player = game.Run.Globals.userProfile;

        // Bounded, so that it cannot outlive a killer that has died itself.
        for (var life = Stopwatch.StartNew(); life.Elapsed < TimeSpan.FromMinutes(1); )
        {
            player.stars++;
            game.Do(() => AppManager.instance.updateUserProfile(player, immediate: true));
            output.WriteLine(player.stars);
        }
        return 1;
    }

    static string Install(DataFolder folder)
    {
        using var game = GameDriver.AtHome(new DriverOptions { DataDirectory = folder.Root });
        return game.Run.Globals.userProfile.userId;
    }

    /// <summary>The last balance that the victim reported as stored; none when it never got that far.</summary>
    static int? StartAndKill(DataFolder folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WhileSaving).Assembly.Location, VictimVerb, folder.Root])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        var rest = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        victim.WaitForExit();
        return int.TryParse(rest.LastOrDefault(first), out var balance) ? balance : null;
    }

    static string? Fault(DataFolder folder, string player, int? lastSaved)
    {
        var store = new Preferences(folder.Preferences, _ => { }, StoreShape.OfPreferences);
        return Json.TryRead<UserProfile>(store.GetString(PlayerPrefManager.ProfileKey)) switch
        {
            _ when lastSaved is null => "The game did not reach Home.",
            null => "The store holds no player.",
            var stored when stored.userId != player => "The store holds another player.",
            var stored when stored.stars < lastSaved =>
                $"{lastSaved} diamonds were saved, but {stored.stars} are left.",
            _ => null,
        };
    }
}
