namespace Plinkora.Game.App.Scheduling;

/// <summary>Work for the background, which must touch nothing but what it was handed, and what follows it on the main thread.</summary>
public sealed record backgroundTask(Action bgMethod, Action oncompleteCallback);

/// <summary>Runs tasks off the frame thread, one at a time, and completes them in order a second or two later.</summary>
public sealed class BackgroundThreadManager
{
    const double CompletionDelay = 1;

    static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    int keyCount;
    volatile bool isRunning = true;

    public static BackgroundThreadManager instance => Run.Current.Shared<BackgroundThreadManager>();

    /// <summary>Queues the task. When its work throws, the failure is logged and its completion is dropped.</summary>
    public void enqueueMethod(backgroundTask methods)
    {
        var (run, key) = (Run.Current, $"{++keyCount}");
        Host.RunInBackground(() =>
        {
            if (!isRunning)
                return;
            try
            {
                methods.bgMethod();
                run.Post(() =>
                    SchedulerManager.instance.addNewEvent(methods.oncompleteCallback, CompletionDelay, false, key)
                );
            }
            catch (Exception error)
            {
                run.Post(() => Log.Failure(nameof(backgroundTask), error));
            }
        });
    }

    /// <summary>Drops the tasks that have not begun, and gives the one under way a second to end.</summary>
    public void Shutdown()
    {
        isRunning = false;
        var drained = new TaskCompletionSource();
        Host.RunInBackground(drained.SetResult);
        drained.Task.Wait(ShutdownPatience);
    }
}
