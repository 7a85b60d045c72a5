using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Plinkora.Desktop.Windowing;

/// <summary>Drives a stage in a window: events, a frame, a picture if anything changed, then sleep.</summary>
public sealed unsafe class WindowLoop(GameWindow window, Stage stage, AudioOutput? audio = null)
{
    // After a stall, animations carry on from where they were instead of jumping to their end.
    const float LongestFrame = 0.25f;
    const int DefaultFrameRate = 60;

    readonly WindowInput input = new(window, stage);
    readonly Stopwatch clock = new();

    TimeSpan lastFrame;
    TimeSpan nextFrame;
    bool windowIsStale;

    /// <summary>
    /// A frame was drawn; tells how long its events, update, drawing and presenting took. The first one is the
    /// picture that the window opens with.
    /// </summary>
    public event Action<TimeSpan>? FrameDrawn;

    /// <summary>Returns when the window was closed or the app or the token asked for it, with the stage quit.</summary>
    public void RunUntilQuit(CancellationToken quit = default)
    {
        using var quitting = quit.Register(PushQuit);
        try
        {
            Start();
            while (!stage.QuitRequested)
            {
                if (stage.IsPaused)
                    SleepUntilEvent();
                else
                    RunFrame();
            }
        }
        finally
        {
            stage.Quit();
        }
    }

    void Start()
    {
        stage.Frame(0);
        // The first drawing is slow, so it is done once unseen; the window then opens with a picture.
        window.Draw(stage);
        window.Show();
        var drawing = Stopwatch.StartNew();
        window.Draw(stage);
        FrameDrawn?.Invoke(drawing.Elapsed);
        // A sound server can be slow to answer, so it is asked once there is something to look at.
        audio?.Open();
        clock.Start();
    }

    void RunFrame()
    {
        var now = clock.Elapsed;
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        if (stage.IsPaused || stage.QuitRequested)
            return;

        stage.Frame(Math.Min((float)(now - lastFrame).TotalSeconds, LongestFrame));
        lastFrame = now;
        if (stage.NeedsRedraw || windowIsStale)
        {
            window.Draw(stage);
            windowIsStale = false;
            FrameDrawn?.Invoke(clock.Elapsed - now);
        }
        window.SetCursor(stage.Pointer.Cursor);
        SleepUntilNextFrame();
    }

    void SleepUntilNextFrame()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / (stage.TargetFrameRate > 0 ? stage.TargetFrameRate : DefaultFrameRate));
        var wait = nextFrame - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else
            nextFrame = clock.Elapsed;
    }

    void SleepUntilEvent()
    {
        SDL_Event e;
        if (SDL_WaitEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                clock.Stop();
                audio?.Pause();
                stage.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                clock.Start();
                audio?.Resume();
                stage.Resume();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                windowIsStale = true;
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    static void PushQuit()
    {
        var e = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&e);
    }
}
