/*
 * Drives the running game through a fixed script and turns its frame times, idle cost and peak
 * memory into figures. The calling thread holds the window loop while a worker thread plays the
 * script, reaching the game only through a StageRemote, whose posted actions run at the start of a
 * frame. The two share the `recording` field: the loop's frame event adds each time to the list it
 * points at, and the script points it at another list or at null. Figures are written after the
 * loop has returned and the worker has been joined.
 */
using System.Diagnostics;
using Plinkora.Desktop;
using Plinkora.Desktop.Windowing;

namespace Plinkora.Tools.Bench;

/// <summary>
/// Plays the game in the real window, in this process, and times the frames that the window loop draws. The scenes
/// are reached by posting to the running game, so what is timed is the game's own drawing and nothing of the bench.
/// </summary>
sealed class WindowBench
{
    const int Width = 540;
    const int Height = 960;
    const int Chains = 3;
    /// <summary>
    /// Lane 0 reads 7 down to 1 and lane 1 goes on with 8 to 11. A 1 shot into lane 0 meets the 1
    /// and makes a 2, which meets the 2, and so on up to 11 with 11: eleven pairs. Changing a
    /// number breaks the run short.
    /// </summary>
    const string LongChain = "7 8 0 0 1 / 6 9 0 0 3 / 5 10 0 0 0 / 4 11 0 0 0 / 3 0 0 0 0 / 2 0 0 0 0 / 1 0 0 0 0";
    /// <summary>
    /// No two equal blocks touch here, so the board has nothing to merge until a shot is made.
    /// </summary>
    const string RestingBoard = "7 8 6 4 1 / 6 9 3 2 3 / 5 10 0 0 0";

    // Screens that a player opens from Home and that need nothing handed to them.
    static readonly ScreenType[] Dialogs =
    [
        ScreenType.Settings,
        ScreenType.Profile,
        ScreenType.ThemeSelectorScreen,
        ScreenType.DailyRewardManager,
        ScreenType.GiftsManager,
        ScreenType.RateUsScreen,
        ScreenType.PlayHelpScreen,
        ScreenType.PowerupsHelpScreen,
        ScreenType.MutiMergeInfoScreen,
    ];

    readonly List<double> empty = [];
    readonly List<double> chain = [];
    /// <summary>
    /// Frame times by the name of the screen or scene that was shown, kept apart so that the log
    /// can tell which one has the long frames.
    /// </summary>
    readonly Dictionary<string, List<double>> uneven = [];
    /// <summary>
    /// The list that takes the time of each drawn frame, or null while frames are not to be kept.
    /// It is set through the remote, so a change falls between frames.
    /// </summary>
    List<double>? recording;

    /// <summary>Writes the figures of the window, and tells on the error writer what it measured.</summary>
    public static void Measure(TextWriter output, TextWriter log)
    {
        var data = Directory.CreateTempSubdirectory("plinkora-bench-").FullName;
        try
        {
            new WindowBench().MeasureIn(data, output, log);
        }
        finally
        {
            // By now MeasureIn has returned and disposed its window, host and audio, so the folder
            // goes only after the game that used it.
            Directory.Delete(data, recursive: true);
        }
    }

    void MeasureIn(string data, TextWriter output, TextWriter log)
    {
        using var window = new GameWindow("Plinkora");
        window.Resize(Width, Height);
        using var host = new DesktopHost(window);
        var run = new Run(host, data, seed: 7);
        run.UnhandledException += log.WriteLine;
        using var audio = new AudioOutput(run.Mixer);
        var loop = new WindowLoop(window, run, audio);
        loop.FrameDrawn += took => recording?.Add(took.TotalMilliseconds);

        using var stop = new CancellationTokenSource();
        var remote = new StageRemote(run);
        // Assigned by the worker. If the worker throws before that, Beside throws the same error
        // here, so the default is never printed.
        Idle idle = default;
        // The worker's end, by success or by failure, cancels the token; without that the loop
        // would go on holding this thread.
        StageRemote.Beside(
            () =>
            {
                remote.WaitUntil(() => run.Scenes.CurrentName == SceneTable.Home, "Home");
                var size = remote.Ask(() => window.Viewport);
                log.WriteLine($"bench: the window is {size.Width} x {size.Height}");
                for (var i = 0; i < Chains; i++)
                    TimeChain(run, remote);
                TimeDialogs(run, remote);
                TimeLevels(run, remote);
                idle = MeasureIdle(run, remote, log);
            },
            () => loop.RunUntilQuit(stop.Token),
            stop.Cancel
        );

        output.WriteLine($"frame_ratio {Samples.Median(chain) / Samples.Median(empty):0.00}");
        // The 99th percentile pools the chain with the dialogs and the levels. Empty and idle
        // frames stay out, since they would pull it down.
        output.WriteLine(
            $"frame_p99_ms {Samples.Percentile([.. chain, .. uneven.Values.SelectMany(part => part)], 0.99):0.00}"
        );
        output.WriteLine($"idle_cpu_percent {idle.CpuPercent:0.00}");
        output.WriteLine($"idle_bytes_per_frame {idle.BytesPerFrame:0}");
        output.WriteLine($"peak_rss_mb {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024):0}");
        log.WriteLine(
            $"bench: median frame {Samples.Median(chain):0.00} ms on the chain ({chain.Count} frames, p99 {Samples.Percentile(chain, 0.99):0.00}), {Samples.Median(empty):0.00} ms empty ({empty.Count})"
        );
        foreach (var (name, frames) in uneven)
            log.WriteLine(
                $"bench: {name}: {frames.Count} frames, median {Samples.Median(frames):0.00} ms, longest {frames.DefaultIfEmpty().Max():0.00} ms"
            );
    }

    /// <summary>The scene parked and only an empty node moving, so that every frame is drawn and is empty.</summary>
    void TimeEmptyFrames(Run run, StageRemote remote)
    {
        // The node is handed back so that it can be destroyed afterwards; left moving, it would
        // keep frames being drawn during later measurements.
        var mover = remote.Ask(() =>
        {
            run.Scenes.Current?.Active = false;
            var node = run.Root.Add(new Node());
            node.MoveXTo(1000, 100);
            return node;
        });
        // Lets the frames around the switch pass before recording starts.
        StageRemote.Sleep(0.3);
        Record(remote, empty, () => StageRemote.Sleep(2));
        remote.Do(() =>
        {
            mover.Destroy();
            // The scene has to be active again before TimeChain taps the board.
            run.Scenes.Current?.Active = true;
        });
        StageRemote.Sleep(0.3);
    }

    /// <summary>Eleven merges in a row, with their combo, praise, particles and the new block that they make.</summary>
    void TimeChain(Run run, StageRemote remote)
    {
        // The shot uses up the chain, so each round plants the board anew, while its times add to
        // the same two lists.
        Plant(remote, LongChain, current: 1);
        TimeEmptyFrames(run, remote);
        Record(
            remote,
            chain,
            () =>
            {
                remote.Do(() => Tap(LanePoint(0)));
                remote.WaitUntil(() => GameCore.m_instance is { isMergeCycleRunning: false }, "the chain to end");
                // Recording goes on after the last merge, so the effects that outlast the turn are
                // counted too.
                StageRemote.Sleep(1.5);
            }
        );
    }

    void TimeDialogs(Run run, StageRemote remote)
    {
        remote.Do(() => run.Scenes.Load(SceneTable.Home));
        remote.WaitUntil(() => run.Scenes.CurrentName == SceneTable.Home, "Home");
        StageRemote.Sleep(1);
        foreach (var dialog in Dialogs)
        {
            Record(
                remote,
                Part(dialog.ToString()),
                () =>
                {
                    remote.Do(() => ScreensManager.instance.pushScreen(dialog, null));
                    StageRemote.Sleep(1);
                    remote.Do(run.Keyboard.Back);
                    StageRemote.Sleep(0.6);
                }
            );
            // Closes whatever the back key left open, outside the recording, so that the next
            // dialog starts from a bare Home.
            remote.Do(() => CloseAll(run));
        }

        // The pause screen is timed over a board, so it stands apart from the dialogs that open
        // from Home.
        Plant(remote, RestingBoard, current: 2);
        Record(
            remote,
            Part(nameof(ScreenType.PauseScreen)),
            () =>
            {
                remote.Do(() => ScreensManager.instance.pushScreen(ScreenType.PauseScreen, null));
                StageRemote.Sleep(1);
                remote.Do(run.Keyboard.Back);
                StageRemote.Sleep(0.6);
            }
        );
    }

    void TimeLevels(Run run, StageRemote remote)
    {
        remote.Do(() => run.Scenes.Load(SceneTable.Levels));
        remote.WaitUntil(() => run.Scenes.CurrentName == SceneTable.Levels, "the levels");
        StageRemote.Sleep(1.5);
        Record(
            remote,
            Part(SceneTable.Levels),
            () =>
            {
                foreach (var step in Enumerable.Range(0, 24))
                {
                    // Twelve turns of the wheel one way and twelve back, 0.08 s apart, make about
                    // 1.9 s of scrolling.
                    var distance = step < 12 ? 600 : -600;
                    remote.Do(() =>
                    {
                        // Looked up afresh at each step: the last live view that has anything to
                        // scroll. With none, the step only waits.
                        var list = run
                            .Root.Descendants()
                            .OfType<ScrollView>()
                            .LastOrDefault(view => view.IsLive && view.MaxOffset > 0);
                        if (list is not null)
                            run.Pointer.Wheel(list.WorldCenter, distance);
                    });
                    StageRemote.Sleep(0.08);
                }
                StageRemote.Sleep(1.5);
            }
        );
    }

    /// <summary>Nothing is posted while it is measured, since that would wake the game up.</summary>
    Idle MeasureIdle(Run run, StageRemote remote, TextWriter log)
    {
        Plant(remote, RestingBoard, current: 2);
        var counter = remote.Ask(() => run.Overlay.Add(new FrameCounter()));
        // Lets the board's opening die down, and the frames woken by adding the counter, before
        // the first reading.
        StageRemote.Sleep(3);
        List<double> drawn = [];
        // A list of its own keeps the idle drawings out of the frame figures; only their count is
        // logged.
        remote.Do(() => recording = drawn);

        using var process = Process.GetCurrentProcess();
        var (frames, cpu, bytes) = (counter.Frames, process.TotalProcessorTime, GC.GetTotalAllocatedBytes(true));
        var clock = Stopwatch.StartNew();
        StageRemote.Sleep(5);
        var elapsed = clock.Elapsed;
        // A Process object caches what it has read; Refresh makes the second reading current.
        process.Refresh();
        var (framesAfter, cpuAfter, bytesAfter) = (
            counter.Frames,
            process.TotalProcessorTime,
            GC.GetTotalAllocatedBytes(true)
        );
        // Comes after the second reading, because posting it wakes the game.
        remote.Do(() => recording = null);
        log.WriteLine(
            $"bench: at rest, {framesAfter - frames} frames and {drawn.Count} drawings in {elapsed.TotalSeconds:0.0} s"
        );

        // 100 stands for one processor core kept busy: 0.25 s of processor time in 5 s gives 5,
        // and several busy threads can exceed 100. The divisor is at least 1, so a rest without
        // frames does not divide by zero.
        return new Idle(
            100 * (cpuAfter - cpu) / elapsed,
            (double)(bytesAfter - bytes) / Math.Max(1, framesAfter - frames)
        );
    }

    /// <summary>
    /// Registers a new list under the name and returns that same list, so what Record adds shows up
    /// in the figures. A name used again replaces its earlier times.
    /// </summary>
    List<double> Part(string name) => uneven[name] = [];

    void Record(StageRemote remote, List<double> frames, Action play)
    {
        // Do returns once the action has run, so the list is in place before the play begins.
        remote.Do(() => recording = frames);
        play();
        remote.Do(() => recording = null);
    }

    /// <summary>Opens the board of a player past the tutorial on a stored game, as the test driver does.</summary>
    static void Plant(StageRemote remote, string rows, int current)
    {
        var saved = BoardPlay.Saved(rows, current, second: 5);
        // The game is stored before the scene loads, since the scene opens whatever game is stored
        // then.
        remote.Do(() =>
        {
            CloseAll(Run.Current);
            AppManager.instance.setMilestoneCompleted(saved.maxBlockExp);
            BoardPlay.MakePlayersGame(saved.ToJson());
            Run.Current.Scenes.Load(SceneTable.Game);
        });
        // While there is no board yet, the pattern fails on null and the wait goes on.
        remote.WaitUntil(
            () =>
                Run.Current.Scenes.CurrentName == SceneTable.Game
                && GameCore.m_instance is { isMergeCycleRunning: false, isNewBlockAnimRunning: false },
            "the board"
        );
        StageRemote.Sleep(1.5);
    }

    /// <summary>
    /// Has to run on the stage's thread, as it reads the live board; Do carries its exception back
    /// to the worker.
    /// </summary>
    static Vector2 LanePoint(int lane)
    {
        var board = GameCore.m_instance ?? throw new InvalidOperationException("There is no board.");
        return board.getBlockTargetPosition(board.Grid.SpareRow - 2, lane);
    }

    /// <summary>A press and a release within one frame, as a quick tap comes from the window.</summary>
    static void Tap(Vector2 point)
    {
        var pointer = Run.Current.Pointer;
        pointer.Down(point);
        pointer.Up(point);
        pointer.Leave();
    }

    static void CloseAll(Run run)
    {
        if (run.Published<ScreensManager>() is not { } screens)
            return;
        // Goes from the last screen to the first, over a copy, so that popping screens cannot
        // disturb the loop.
        foreach (var screen in screens.OpenScreens.Reverse().ToList())
            screens.popScreen(screen.Type);
    }

    readonly record struct Idle(double CpuPercent, double BytesPerFrame);

    sealed class FrameCounter : Node
    {
        /// <summary>
        /// Asks for the frame calls that OnFrame counts, whether or not the frame is drawn.
        /// </summary>
        public FrameCounter() => WantsFrames = true;

        public int Frames { get; private set; }

        protected override void OnFrame(float deltaTime) => Frames++;
    }
}
