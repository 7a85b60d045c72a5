using System.Diagnostics;

namespace Plinkora.Tools.Bench;

/// <summary>How much faster than real time the headless host plays, shot after shot, with nothing drawn.</summary>
static class HeadlessBench
{
    const int WarmUpShots = 10;
    const int Shots = 120;
    const int ShotsPerBoard = 12;
    const string Board = "7 8 6 4 1 / 6 9 3 2 3 / 5 10 0 0 0";

    public static void Measure(TextWriter output)
    {
        using var game = GameDriver.AtHome(new() { Seed = 7 });
        var lanes = new Random(7);
        Play(game, lanes, WarmUpShots);

        var started = game.Host.Time.GetUtcNow();
        var clock = Stopwatch.StartNew();
        Play(game, lanes, Shots);
        var played = game.Host.Time.GetUtcNow() - started;

        output.WriteLine($"headless_speedup {played / clock.Elapsed:0}");
    }

    /// <summary>Shoots into random lanes, waiting for each turn to end, on a board that is planted anew now and then.</summary>
    static void Play(GameDriver game, Random lanes, int shots)
    {
        for (var shot = 0; shot < shots; shot++)
        {
            if (shot % ShotsPerBoard == 0)
                game.Plant(Board, current: 2);
            game.Shoot(lanes.Next(game.Board.boardCols));
        }
    }
}
