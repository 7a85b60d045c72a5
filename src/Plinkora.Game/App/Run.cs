using System.Globalization;

namespace Plinkora.Game.App;

/// <summary>One run of the game, from launch to quit. All of its state hangs off this object.</summary>
public sealed class Run : Stage
{
    public Run(IHost host, string dataDirectory, int seed)
        : base(host, seed)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        DataDirectory = Directory.CreateDirectory(dataDirectory).FullName;
        Prefs = new Preferences(Path.Combine(DataDirectory, "preferences.json"), host.RunInBackground);
        SceneTable.Register(Scenes);
        Scenes.Load(0);
    }

    /// <summary>The player's progress was swapped or wiped, so a board that is open belongs to the past.</summary>
    public event Action? ProgressReplaced;

    public static new Run Current => (Run)Stage.Current;

    public string DataDirectory { get; }

    public Preferences Prefs { get; }

    public void NotifyProgressReplaced() => ProgressReplaced?.Invoke();

    protected override void OnPaused() => Prefs.Flush();

    protected override void OnQuitting() => Prefs.Flush();
}
