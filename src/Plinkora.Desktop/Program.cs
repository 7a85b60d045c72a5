/*
 * Reads the command line, runs the game and turns the outcome into an exit code: 0 after a normal
 * end or a request for help, 1 when a launch or settings error stops it, 2 for arguments it does
 * not accept. Play takes the folder lock before Run is given the folder, and its using
 * declarations release everything in reverse, so the audio and host go before the window shuts SDL
 * down.
 */
using Plinkora.Desktop;
using Plinkora.Game.App;
using Plinkora.Game.Assets;
using Plinkora.Services;
using Plinkora.Services.Settings;
using SkiaSharp;

const string Usage = "Usage: Plinkora [--data-dir DIR]";

switch (args)
{
    case []:
        return Launch(DataFolder.Default);
    case ["--data-dir", { Length: > 0 } directory]:
        return Launch(new DataFolder(directory));
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static int Launch(DataFolder folder)
{
    try
    {
        Play(folder);
        return 0;
    }
    catch (Exception error) when (error is LaunchException or SettingsException)
    {
        LaunchFailure.Show(error.Message);
        return 1;
    }
}

static void Play(DataFolder folder)
{
    using var signals = new QuitSignals();
    using var folderLock = DataFolderLock.Acquire(folder);
    // Drawn on a pool thread, so that opening the window need not wait for it.
    var icon = Task.Run(() => GameAssets.Svg("art-app-icon").Rasterize(new SKSizeI(128, 128)));
    using var window = new GameWindow("Plinkora");
    using var host = new DesktopHost(window);

    var run = new Run(host, folder.Root, Random.Shared.Next(), unknownSetting: Console.Error.WriteLine);
    run.UnhandledException += Console.Error.WriteLine;
    run.Prefs.WriteFailed += Console.Error.WriteLine;
    // The continuation can run on a pool thread, so the window call is handed to run.Post instead
    // of being made here.
    icon.ContinueWith(rendered => run.Post(() => window.SetIcon(rendered.Result)));

    using var audio = new AudioOutput(run.Mixer);
    var loop = new WindowLoop(window, run, audio);
    // For measuring: one line per frame drawn, the first as soon as the window shows its first picture.
    if (Environment.GetEnvironmentVariable("PLINKORA_FRAME_TIMES") is "1")
        loop.FrameDrawn += took => Console.WriteLine($"frame {took.TotalMilliseconds:0.000}");
    loop.RunUntilQuit(signals.Token);
}
