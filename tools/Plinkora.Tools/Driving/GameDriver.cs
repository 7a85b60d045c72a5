using System.Runtime.ExceptionServices;

namespace Plinkora.Tools.Driving;

/// <summary>
/// Plays the whole game on the headless host, as a player would. An exception that escapes the game is thrown again
/// from the call during which it happened. No frame runs before the first wait, so stored keys can be planted first.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly DeviceFacts Device = new(
        "headless-device",
        "Desktop (headless)",
        "Headless",
        "English",
        "Ireland",
        8192
    );

    readonly DriverOptions options;
    ExceptionDispatchInfo? escaped;

    /// <summary>Where the folders that kills left are kept; made when the first one is.</summary>
    string? keptFolders;

    /// <summary>Called after each frame that a wait lets pass, after the one of the options.</summary>
    Action? afterFrame;

    public GameDriver(DriverOptions? options = null)
        : this(options, copyOf: null) { }

    GameDriver(DriverOptions? options, string? copyOf)
    {
        this.options = options ?? new DriverOptions();
        DataDirectory = this.options.DataDirectory ?? Directory.CreateTempSubdirectory("plinkora-").FullName;
        if (copyOf is not null)
            CopyFolder(copyOf, DataDirectory);
        if (this.options.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataDirectory, "settings.json"), settings);
        Host = new HeadlessHost(this.options.Now);
        if (this.options.IdSeed is { } idSeed)
            Host.IdSource = new Random(idSeed);
        Run = Launch();
    }

    public string DataDirectory { get; }

    public HeadlessHost Host { get; }

    /// <summary>The current run. Using it makes it the one that <c>Globals</c>, <c>Prefs</c> and the like refer to.</summary>
    public Run Run
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
        private set;
    }

    public string Scene => Run.Scenes.CurrentName;

    /// <summary>The open screens, from the bottom to the top.</summary>
    public IReadOnlyList<ScreenType> Stack =>
        [.. Run.Published<ScreensManager>()?.OpenScreens.Select(screen => screen.Type) ?? []];

    /// <summary>A game that has been launched and has reached Home.</summary>
    public static GameDriver AtHome(DriverOptions? options = null) => new GameDriver(options).WaitForHome();

    /// <summary>Lets game time and the wall clock pass.</summary>
    public GameDriver Wait(double seconds) =>
        Do(() => Host.Advance(Run, seconds, options.FrameRate, options.AfterFrame + afterFrame));

    public GameDriver NextFrame() => Wait(1.0 / options.FrameRate);

    public GameDriver WaitUntil(Func<bool> condition, double timeout = 30)
    {
        for (var frames = 0; !Ask(condition); frames++)
        {
            if (frames > timeout * options.FrameRate)
                throw new TimeoutException($"Still waiting after {timeout} s. {Describe()}");
            NextFrame();
        }
        return this;
    }

    public GameDriver WaitFor(string text, double timeout = 30) => WaitUntil(() => Sees(text), timeout);

    /// <summary>Waits until the screen is open, and then until it has finished coming in.</summary>
    public GameDriver WaitFor(ScreenType screen, double timeout = 30) =>
        WaitUntil(() => Stack.Contains(screen), timeout).Wait(1);

    public GameDriver WaitForHome() => WaitUntil(() => Scene == SceneTable.Home).Wait(1);

    /// <summary>Jumps to a scene without tapping the way there.</summary>
    public GameDriver Load(string scene) => Do(() => Run.Scenes.Load(scene)).Wait(1);

    /// <summary>Opens a screen without tapping the way there, and waits until it has come in.</summary>
    public GameDriver Open(ScreenType screen, object? data = null) =>
        Do(() => ScreensManager.instance.pushScreen(screen, data)).Wait(1);

    public GameDriver Minimise() => Do(Run.Pause);

    public GameDriver Restore() => Do(Run.Resume).NextFrame();

    /// <summary>Closes the window.</summary>
    public GameDriver Quit() => Do(Run.Quit);

    /// <summary>Closes the window and launches the game again on the same data folder. No frame has run yet.</summary>
    public GameDriver Restart()
    {
        Quit();
        Run = Launch();
        return this;
    }

    /// <summary>
    /// Launches the game on a copy of the data folder as a kill at this instant would leave it: what is still on its
    /// way to the disk stays out. This game plays on; the other one has a folder of its own and no frame has run yet.
    /// </summary>
    /// <param name="leftBehind">A folder that a kill left earlier, from <see cref="FoldersLeftByKillsDuring"/>.</param>
    public GameDriver LaunchAsIfKilled(string? leftBehind = null) =>
        new(options with { DataDirectory = null, Now = Host.Time.Now }, copyOf: leftBehind ?? DataDirectory);

    /// <summary>
    /// Plays the moment, and keeps the data folder as a kill would leave it before the moment and after each of its
    /// writes to the disk: on a desktop those are made in the background, and a kill may fall between any two.
    /// </summary>
    public List<string> FoldersLeftByKillsDuring(Action<GameDriver> moment)
    {
        List<string> left = [];
        Keep();
        Host.AfterBackgroundWork = Keep;
        try
        {
            moment(this);
        }
        finally
        {
            Host.AfterBackgroundWork = null;
        }
        return left;

        void Keep() => left.Add(CopyFolder(DataDirectory, Path.Combine(KeptFolders, $"{left.Count}")));
    }

    /// <summary>
    /// Plays the moment, and keeps the data folder as a kill would leave it at the end of the first frame in which the
    /// player sees the text: what the screen says is done then must be on the disk.
    /// </summary>
    public string FolderLeftWhenShown(string text, Action<GameDriver> moment) =>
        FolderLeftWhen(() => Sees(text), moment) ?? throw Missing(text);

    /// <inheritdoc cref="FolderLeftWhenShown"/>
    /// <returns>Null when the moment never shows it.</returns>
    public string? FolderLeftWhen(Func<bool> shown, Action<GameDriver> moment)
    {
        string? left = null;
        afterFrame = () =>
            left ??= shown() ? CopyFolder(DataDirectory, Path.Combine(KeptFolders, $"shown-{Guid.NewGuid():N}")) : null;
        try
        {
            moment(this);
        }
        finally
        {
            afterFrame = null;
        }
        return left;
    }

    string KeptFolders => keptFolders ??= Directory.CreateTempSubdirectory("plinkora-killed-").FullName;

    /// <summary>Runs game code as a part of this game's run.</summary>
    public GameDriver Do(Action action)
    {
        Run.MakeCurrent();
        action();
        var failure = escaped;
        escaped = null;
        failure?.Throw();
        return this;
    }

    /// <summary>Reads something from this game's run.</summary>
    public T Ask<T>(Func<T> question)
    {
        Run.MakeCurrent();
        return question();
    }

    public void Dispose()
    {
        Quit();
        if (options.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
        if (keptFolders is not null)
            Directory.Delete(keptFolders, recursive: true);
    }

    Run Launch()
    {
        var run = new Run(Host, DataDirectory, options.Seed, Device, options.UnknownSetting);
        run.UnhandledException += exception => escaped ??= ExceptionDispatchInfo.Capture(exception);
        return run;
    }

    /// <summary>Copies every folder and file of a data folder into another, and returns that one.</summary>
    public static string CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
        return to;
    }

    string Describe() =>
        $"Scene: {Scene}. Screens: [{string.Join(", ", Stack)}]. Texts: [{string.Join(" | ", Texts)}].";
}
