using System.Diagnostics;

namespace Plinkora.Tools.Bench;

/// <summary>
/// How much faster than real time the headless host plays, with nothing drawn. A plain player only shoots, into lanes
/// that a fixed seed picks, and waits for each turn to end; every few shots the same blocks are put back on the board
/// where it stands, which opens no scene and so no prompt. The figure tells how fast the game itself runs, and stays
/// comparable from one commit to the next.
/// </summary>
static class HeadlessBench
{
    const int Seed = 7;
    const int WarmUpShots = 1000;
    const int Shots = 5000;
    const int ShotsPerBoard = 12;
    const int Rounds = 5;
    const string Board = "7 8 6 4 2 / 6 9 3 2 3 / 5 10 0 0 0";

    /// <summary>
    /// The highest block of the game, whose level-up the player has had. The blocks on the board and twelve shots add
    /// up to less than it, so no turn reaches a new highest block, and the window stays where it opens.
    /// </summary>
    const int Highest = 12;

    public static void Measure(TextWriter output, TextWriter log)
    {
        using var game = GameDriver
            .AtHome(new() { Seed = Seed, Settings = AdPlay.NoAds })
            .Plant(Board, current: 2, highest: Highest);
        var lanes = new Random(Seed);
        Play(game, lanes, WarmUpShots);
        // Other work on the machine only ever slows a round down, so the median round is the one to tell.
        output.WriteLine(
            $"headless_speedup {Samples.Median(Enumerable.Range(0, Rounds).Select(_ => Round(game, lanes, log))):0}"
        );
    }

    static double Round(GameDriver game, Random lanes, TextWriter log)
    {
        var started = game.Host.Time.GetElapsedTime(0);
        var clock = Stopwatch.StartNew();
        Play(game, lanes, Shots);
        var played = game.Host.Time.GetElapsedTime(0) - started;
        log.WriteLine(
            $"bench: {Shots} shots took {played.TotalSeconds:0} s of play in {clock.Elapsed.TotalSeconds:0.0} s"
        );
        return played / clock.Elapsed;
    }

    /// <summary>Shoots into random lanes, waiting for each turn to end, on a board that is planted anew now and then.</summary>
    static void Play(GameDriver game, Random lanes, int shots)
    {
        for (var shot = 0; shot < shots; shot++)
        {
            if (shot % ShotsPerBoard == 0)
                PlantAgain(game);
            game.Shoot(lanes.Next(game.Board.boardCols));
            if (game.Stack is [var screen, ..])
                throw new InvalidOperationException(
                    $"The bench's shots opened {screen}, which a plain player leaves open."
                );
        }
    }

    static void PlantAgain(GameDriver game) =>
        game.Do(() =>
            {
                var board = game.Board;
                board.Grid.Tiles.ForEach(board.returnBlockToPool);
                board.generateBoard(BoardNotation.Parse(Board));
                board.EvaluateAndMerge();
            })
            .WaitForRest();
}
