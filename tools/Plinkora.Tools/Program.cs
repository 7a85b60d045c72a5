/*
 * Runs one verb of the tools for each launch: the first argument picks the verb, the rest go to
 * it, and the number that it returns becomes the exit code. Arguments that fit no verb end in the
 * same catch as a verb's own failure, which writes to standard error. The program also starts
 * itself: WhileSaving launches this assembly again with its victim verb and a folder, and reads
 * the balances that the child prints to standard output.
 */
using Plinkora.Tools.Bench;
using Plinkora.Tools.Generators;
using Plinkora.Tools.Kills;
using Plinkora.Tools.Verbs;

// Shown as the message of the UsageException when no arm matches. The verb that WhileSaving passes
// to its child is not listed.
const string Usage = """
    play --data-dir DIR [--seed N] [--now 2026-01-07T12:00]   plays the commands on standard input
    gallery OUT [NAME ...] [--theme 704] [--extreme]          writes a picture of every scene and screen
    soak --seeds N --minutes M [--first-seed S] [--jobs J]    lets a bot play, and reports the seeds that fail
         [--trace FILE.png]                                   prints every move, and pictures the end
    kills --count N [--first-seed S] [--saves K]              kills the game inside claims, videos, purchases and
                                                              turns, and checks that the store holds one moment;
                                                              and K times while it saves
    bench                                                     measures frames, idle cost, start-up and memory
    sounds OUT                                                writes every sound as a WAV file
    themes export FILE                                        writes the five themes, block by block, for editing
    themes extend FILE                                        repeats the colour cycle through its high blocks
    themes import FILE                                        makes it the game's theme-palettes.json
    flags --package FILE                                      draws the countries' flags from a package into the assets
    flags [--host URL]                                        downloads them from a picture server instead
    """;

try
{
    // Each pattern fixes the number of arguments unless it has a slice: "sounds" without OUT, or
    // "bench" with an extra word, falls through to the usage, while "soak" takes whatever follows
    // and leaves it to Options.
    return args switch
    {
        ["play", .. var options] => PlayVerb.Execute(new Options(options), Console.In, Console.Out),
        ["gallery", var folder, .. var options] => GalleryVerb.Execute(folder, options),
        ["soak", .. var options] => SoakVerb.Execute(new Options(options), Console.Out, Console.Error),
        ["kills", .. var options] => KillsVerb.Execute(new Options(options), Console.Out, Console.Error),
        [KillsVerb.VictimVerb, var folder, var seed, var step, var frame] => KillsVerb.PlayUntilKilled(
            folder,
            int.Parse(seed),
            int.Parse(step),
            int.Parse(frame),
            Console.Out
        ),
        [WhileSaving.VictimVerb, var folder] => WhileSaving.SaveUntilKilled(folder, Console.Out),
        ["bench"] => BenchVerb.Execute(Console.Out, Console.Error),
        ["sounds", var folder] => SoundsVerb.Execute(folder),
        ["themes", "export", var file] => ThemesVerb.LoadThemeDefsFromDB(file),
        ["themes", "extend", var file] => ThemesVerb.GenerateNewBlocksColor(file, Console.Out),
        ["themes", "import", var file] => ThemesVerb.GenerateThemeDefs(file, new ProjectAssets(), Console.Out),
        ["flags", .. var options] => await FlagsVerb.Execute(new Options(options), new ProjectAssets(), Console.Error),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception exception)
{
    // These three types are told by their message alone; anything else, such as the
    // FormatException of a step that is no number, is printed whole with its stack trace.
    Console.Error.WriteLine(
        exception is UsageException or SettingsException or KeyNotFoundException ? exception.Message : exception
    );
    // SaveUntilKilled returns 1 too, when nothing has killed it within its minute.
    return 1;
}
