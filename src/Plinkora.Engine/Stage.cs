using System.Collections.Concurrent;
using SkiaSharp;

namespace Plinkora.Engine;

/// <summary>One running app: its node tree, its time and its input. A host drives it frame by frame.</summary>
public partial class Stage
{
    [ThreadStatic]
    static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Node> starting = new();
    readonly List<Node> ticking = [];
    readonly Painter painter = new();

    public Stage(IHost host, int seed)
    {
        current = this;
        Host = host;
        Clock = new StageClock(host.Time);
        Rng = new Random(seed);
        Tweens = new Tweener(this);
        Root = Node.CreateRoot();
        Scenes = new SceneLoader(Root.Add(new Node().Named("Scenes").Stretched()));
        Overlay = Root.Add(new Node().Named("Overlay").Stretched());
        Pointer = new PointerRouter(this);
        Keyboard = new Keyboard(this);
    }

    /// <summary>An exception escaped a hook, a tween or an input handler. The frame goes on without it.</summary>
    public event Action<Exception>? UnhandledException;

    /// <summary>The stage that this thread drives. Background work has none, on purpose.</summary>
    public static Stage Current =>
        current ?? throw new InvalidOperationException("Only the main thread of a running app may do this.");

    public IHost Host { get; }
    public StageClock Clock { get; }
    public Random Rng { get; }
    public Tweener Tweens { get; }
    public SceneLoader Scenes { get; }
    public PointerRouter Pointer { get; }
    public Keyboard Keyboard { get; }
    public Node Root { get; }

    /// <summary>Parent of the nodes that outlive a scene. It is drawn above the scene.</summary>
    public Node Overlay { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Fills the window behind the canvas and beside it.</summary>
    public Color Background
    {
        get;
        set
        {
            field = value;
            NeedsRedraw = true;
        }
    } = Color.Black;

    /// <summary>Something visible has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; internal set; } = true;

    /// <summary>Pixels per canvas unit at the last <see cref="Draw"/>; 0 before the first.</summary>
    public float PixelScale => painter.PixelScale;

    public bool IsPaused { get; private set; }

    /// <summary>The app wants to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    internal int DrawCount { get; private set; }

    /// <summary>Lets this thread drive this stage, for a caller that takes turns with several.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs the action on the main thread, on a later frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Advances everything by one frame that lasted the given real time.</summary>
    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);
        StartNodes();
        TickNodes();
        Tweens.Advance();
        Guard(Scenes, static scenes => scenes.LoadRequested());
        StartNodes();
    }

    /// <summary>Draws the canvas as large as it fits into a target of the given size in pixels.</summary>
    public void Draw(SKCanvas target, int width, int height)
    {
        Pointer.RefreshHover();
        DrawCount++;
        var viewport = new Viewport(width, height);
        target.Clear(Background);
        target.Save();
        target.Translate(width / 2f, height / 2f);
        target.Scale(viewport.Scale);
        painter.Begin(target, viewport.Scale, DrawCount);
        Root.DrawTree(painter);
        target.Restore();
        NeedsRedraw = false;
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Pointer.Cancel();
        Broadcast(node => node.OnPause());
        Guard(OnPaused);
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        NeedsRedraw = true;
        Broadcast(node => node.OnResume());
    }

    /// <summary>Ends the app: every node may save, then the tree is taken down.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(node => node.OnQuit());
        Root.Destroy();
        Guard(OnQuitting);
        painter.Dispose();
    }

    /// <summary>Runs after every node has heard of the pause.</summary>
    protected virtual void OnPaused() { }

    /// <summary>Runs last of all.</summary>
    protected virtual void OnQuitting() { }

    internal void Guard(Action action) => Guard(action, static action => action());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception) when (UnhandledException is not null)
        {
            UnhandledException(exception);
        }
    }

    internal void ScheduleStart(Node node) => starting.Enqueue(node);

    internal void ScheduleFrames(Node node)
    {
        if (!ticking.Contains(node))
            ticking.Add(node);
    }

    void StartNodes()
    {
        while (starting.TryDequeue(out var node))
            Guard(node, static node => node.StartOnce());
    }

    void TickNodes()
    {
        ticking.RemoveAll(static node => !node.WantsFrames || !node.IsLive);
        for (int i = 0, count = ticking.Count; i < count; i++)
            Guard(ticking[i], static node => node.Tick());
    }

    void Broadcast(Action<Node> hook)
    {
        foreach (var node in Root.Descendants().ToList())
        {
            if (node.IsLive)
                Guard(node, hook);
        }
    }
}
