namespace Plinkora.Game.App.Scheduling;

/// <summary>Work for the background, which must touch nothing but what it was handed, and what follows it on the main thread.</summary>
public sealed record backgroundTask(Action bgMethod, Action oncompleteCallback);

/// <summary>Runs tasks off the frame thread, one at a time, and completes them in order a second or two later.</summary>
public sealed class BackgroundThreadManager
{
    const double CompletionDelay = 1;

    int keyCount;

    public static BackgroundThreadManager instance => Run.Current.Shared<BackgroundThreadManager>();

    /// <summary>Queues the task. When its work throws, the failure is logged and its completion is dropped.</summary>
    public void enqueueMethod(backgroundTask methods)
    {
        var (run, key) = (Run.Current, $"{++keyCount}");
        Host.RunInBackground(() =>
        {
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
}
