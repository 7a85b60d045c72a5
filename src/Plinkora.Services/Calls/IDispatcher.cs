namespace Plinkora.Services.Calls;

/// <summary>The threads and the clock that a run lends to its services.</summary>
public interface IDispatcher
{
    /// <summary>Runs work that may block for long. It must hold up neither other work nor quitting.</summary>
    void RunInBackground(Action work);

    /// <summary>Runs the action on the main thread, on a later frame. Callable from any thread.</summary>
    void Post(Action action);

    /// <summary>Runs the action on the main thread once the run's clock has moved on. Main thread only.</summary>
    void PostAfter(TimeSpan delay, Action action);
}
