using System.Globalization;

namespace Plinkora.Game.App;

/// <summary>One run of the game, from launch to quit. All of its state hangs off this object.</summary>
public sealed class Run : Stage
{
    /// <param name="unknownSetting">Hears each line that names a key of the settings that is no setting.</param>
    /// <exception cref="SettingsException">The deployment settings are malformed.</exception>
    public Run(
        IHost host,
        string dataDirectory,
        int seed,
        DeviceFacts? device = null,
        Action<string>? unknownSetting = null
    )
        : base(host, seed)
    {
        // Numbers and dates read the same whatever the system's language, on the frame thread and on any other.
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        DataDirectory = Directory.CreateDirectory(dataDirectory).FullName;
        Folder = new DataFolder(DataDirectory);
        List<string> unknownSettings = [];
        Deployment = SettingsLoader.Load(Folder, unknownSettings.Add);
        Globals = new GlobalState(Clock.Now);
        UIGlobals = new UiState(Clock.Now);
        Prefs = new Preferences(Folder.Preferences, host.RunInBackground, StoreShape.OfPreferences);
        Outside = new OutsideServices(
            Deployment,
            Folder,
            new StageDispatcher(this),
            host.Time,
            device ?? DeviceFacts.OfThisMachine(),
            new AccountChooser(),
            new AdPresenter(this),
            closed => Overlay.Add(new StoreReviewSheet(closed))
        );
        UnhandledException += exception => Outside.CrashReports.LogException(exception);
        Prefs.WriteFailed += error => Post(() => StorageWarnings.instance.ReportFailedSave(error));
        Pointer.DragThreshold = Constants.dragThreshold;
        SceneTable.Register(Scenes);
        Scenes.Load(0);
        foreach (var line in unknownSettings)
            unknownSetting?.Invoke(line);
        Post(() => unknownSettings.ForEach(Log.Critical));
    }

    /// <summary>The player's progress was swapped or wiped, so a board that is open belongs to the past.</summary>
    public event Action? ProgressReplaced;

    public static new Run Current => (Run)Stage.Current;

    public string DataDirectory { get; }

    public DataFolder Folder { get; }

    public DeploymentSettings Deployment { get; }

    public OutsideServices Outside { get; }

    public GlobalState Globals { get; }

    public UiState UIGlobals { get; }

    public Preferences Prefs { get; }

    public Mixer Mixer { get; } = new();

    public void NotifyProgressReplaced() => ProgressReplaced?.Invoke();

    protected override void OnPaused() => WriteEverything();

    protected override void OnQuitting()
    {
        WriteEverything();
        Published<DatabaseManager>()?.Dispose();
        Outside.Dispose();
    }

    void WriteEverything()
    {
        Published<RecordWriter>()?.Flush();
        Prefs.Flush();
    }
}
