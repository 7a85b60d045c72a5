using System.Runtime.ExceptionServices;

namespace Plinkora.Tools.Bench;

/// <summary>Works a stage that runs on another thread, through the queue that its frames empty.</summary>
sealed class StageRemote(Run run)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Runs the action on the stage's thread at the start of a frame, and returns when it has run.</summary>
    public void Do(Action action) =>
        Ask(() =>
        {
            action();
            return true;
        });

    public T Ask<T>(Func<T> question)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        run.Post(() =>
        {
            try
            {
                answer.SetResult(question());
            }
            catch (Exception error)
            {
                answer.SetException(error);
            }
        });
        if (!answer.Task.Wait(Patience))
            throw new TimeoutException("The window stopped running frames.");
        return answer.Task.Result;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!Ask(condition))
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(20);
        }
    }

    public static void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Runs the work beside the action that holds this thread, and throws what the work threw.</summary>
    public static void Beside(Action work, Action holdThisThread, Action stop)
    {
        ExceptionDispatchInfo? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                stop();
            }
        })
        {
            IsBackground = true,
        };
        worker.Start();
        holdThisThread();
        worker.Join();
        failure?.Throw();
    }
}
