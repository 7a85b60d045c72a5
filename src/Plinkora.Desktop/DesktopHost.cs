/*
 * Gives a stage its clock, clipboard, text input and two ways to run work off the calling thread.
 * Queued work runs one piece after another and is waited for on disposal, up to a limit; detached
 * work is not.
 */
using Plinkora.Engine.Hosting;

namespace Plinkora.Desktop;

/// <summary>Serves a stage with real time, real threads and the system's clipboard and browser.</summary>
public sealed class DesktopHost(GameWindow window) : IHost, IDisposable
{
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    readonly Lock queueLock = new();
    Task lastQueued = Task.CompletedTask;

    public TimeProvider Time => TimeProvider.System;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void RunInBackground(Action work)
    {
        // The lock keeps two callers from chaining onto the same task, which would let their work
        // overlap.
        lock (queueLock)
            lastQueued = lastQueued.ContinueWith(_ => RunReporting(work), TaskScheduler.Default);
    }

    public void RunDetached(Action work) =>
        Task.Factory.StartNew(() => RunReporting(work), TaskCreationOptions.LongRunning);

    public bool OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void SetTextInput(bool active) => window.SetTextInput(active);

    /// <summary>Lets the queued background work finish.</summary>
    public void Dispose() => lastQueued.Wait(QuitPatience);

    /// <summary>
    /// Catches what the work throws, so a failed piece does not make the wait in Dispose throw.
    /// </summary>
    static void RunReporting(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }
    }
}
