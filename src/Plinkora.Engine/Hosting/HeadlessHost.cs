namespace Plinkora.Engine.Hosting;

/// <summary>A host with no window and no threads, on virtual time, so that a run repeats exactly.</summary>
public sealed class HeadlessHost(DateTime now) : IHost
{
    public VirtualTime Time { get; } = new(now);

    TimeProvider IHost.Time => Time;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    public List<string> ConsoleLines { get; } = [];

    /// <summary>With one, new ids repeat as well, at the price of no longer being unique to this host.</summary>
    public Random? IdSource { get; set; }

    public Guid NewId() => IdSource is null ? Guid.NewGuid() : Guid.Parse(IdSource.GetHexString(32));

    public void WriteToConsole(string line) => ConsoleLines.Add(line);

    /// <summary>Called after each piece of background work, which this host does at once, where it is handed in.</summary>
    public Action? AfterBackgroundWork { get; set; }

    public void RunInBackground(Action work)
    {
        work();
        AfterBackgroundWork?.Invoke();
    }

    public void RunDetached(Action work) => work();

    public bool OpenAddress(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }

    public void SetTextInput(bool active) { }

    /// <summary>Lets time pass in equal frames. A paused stage gets none, as in a minimised window.</summary>
    /// <param name="afterFrame">Called after each of the frames.</param>
    public void Advance(Stage stage, double seconds, int frameRate = 60, Action? afterFrame = null)
    {
        var frames = (int)Math.Ceiling(seconds * frameRate - 1e-4);
        var step = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + frameRate - 1) / frameRate);
        for (var i = 0; i < frames && !stage.HasQuit; i++)
        {
            Time.Advance(step);
            if (!stage.IsPaused)
                stage.Frame(1f / frameRate);
            if (stage.QuitRequested)
                stage.Quit();
            afterFrame?.Invoke();
        }
    }
}
