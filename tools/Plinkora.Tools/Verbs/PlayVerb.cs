/*
 * Drives one game from a script of text commands. Execute starts the game from the options, then
 * reads a line at a time and hands its command and argument to Perform, which calls the matching
 * method of the driver. An unknown command or a bad argument throws a UsageException, which
 * nothing here catches, so it ends the session and disposes the game.
 */
using System.Globalization;

namespace Plinkora.Tools.Verbs;

/// <summary><c>play --data-dir DIR [--seed N] [--now DATE]</c>: plays the commands of standard input, one a line.</summary>
public static class PlayVerb
{
    public static int Execute(Options options, TextReader input, TextWriter output)
    {
        var defaults = new DriverOptions();
        using var game = new GameDriver(
            defaults with
            {
                DataDirectory = options.Required("--data-dir"),
                Seed = options.Get("--seed", defaults.Seed),
                Now = options.Get("--now", defaults.Now),
                UnknownSetting = Console.Error.WriteLine,
            }
        );
        game.NextFrame();
        // HasQuit is tested first, so no further line is read once the game has quit; otherwise
        // the end of the input ends the loop.
        while (!game.Run.HasQuit && input.ReadLine() is { } line)
        {
            // Splits only at the first space, so "type two words" passes "two words" on whole. A
            // blank line gives an empty command and is passed over.
            if (line.Trim().Split(' ', 2) is [{ Length: > 0 } command, .. var rest])
                Perform(game, command, rest.FirstOrDefault() ?? "", output);
        }
        return 0;
    }

    static GameDriver Perform(GameDriver game, string command, string argument, TextWriter output)
    {
        // Only the chosen arm reads its arguments, so a command is never refused for words it does
        // not use.
        return command switch
        {
            "wait" => game.Wait(Number(0)),
            "tap" => game.Tap(argument),
            "click" => game.Click(Number(0), Number(1)),
            "lane" => game.TapLane((int)Number(0)),
            "cell" => game.TapCell((int)Number(0), (int)Number(1)),
            "scroll" => game.Scroll(Number(0)),
            "type" => game.Type(argument),
            "back" => game.Back(),
            "minimise" => game.Minimise(),
            "restore" => game.Restore(),
            "scene" => game.Load(argument),
            "texts" => Print(game.Texts),
            "stack" => Print(game.Stack.Select(screen => screen.ToString())),
            "shot" => game.Shot(argument),
            "strip" when Word(0) is var file => game.Strip(file, (int)Number(1), Number(2)),
            _ => throw new UsageException($"There is no command \"{command}\"."),
        };

        // Counts words from 0 and ignores repeated spaces.
        string Word(int index) =>
            argument.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(index)
            ?? throw new UsageException($"\"{command}\" needs more arguments.");

        float Number(int index) =>
            float.TryParse(Word(index), CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new UsageException($"\"{Word(index)}\" is not a number.");

        GameDriver Print(IEnumerable<string> lines)
        {
            foreach (var line in lines)
                output.WriteLine(line);
            return game;
        }
    }
}
