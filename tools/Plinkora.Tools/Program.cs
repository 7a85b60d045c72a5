using Plinkora.Tools.Verbs;

const string Usage = """
    play --data-dir DIR [--seed N] [--now 2026-01-07T12:00]   plays the commands on standard input
    gallery OUT [NAME ...]                                    writes a picture of every scene and screen
    sounds OUT                                                writes every sound as a WAV file
    """;

try
{
    return args switch
    {
        ["play", .. var options] => PlayVerb.Execute(new Options(options), Console.In, Console.Out),
        ["gallery", var folder, .. var names] => GalleryVerb.Execute(folder, names),
        ["sounds", var folder] => SoundsVerb.Execute(folder),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception exception)
{
    Console.Error.WriteLine(
        exception is UsageException or SettingsException or KeyNotFoundException ? exception.Message : exception
    );
    return 1;
}
