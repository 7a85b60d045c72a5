namespace Plinkora.Services.Calls;

/// <summary>
/// The road of every request to one service. It applies the service's <see cref="Condition"/>, turns exceptions into
/// outcomes, and answers on the main thread on a later frame.
/// </summary>
public sealed class ServiceChannel(ServiceKind kind, IDispatcher dispatcher)
{
    readonly SerialQueue queue = new(dispatcher);

    public ServiceCondition Condition { get; set; }

    /// <summary>Runs quick work on the main thread.</summary>
    public void Answer<T>(Func<T> work, Action<Outcome<T>> done) => Admit(done, () => Complete(work, done));

    /// <summary>Starts work on the main thread that gives its answer later, such as a question to the player.</summary>
    public void Ask<T>(Action<Action<Outcome<T>>> start, Action<Outcome<T>> done) =>
        Admit(done, () => start(outcome => dispatcher.Post(() => done(outcome))));

    /// <summary>Runs blocking work in the background, after everything queued on this channel before it.</summary>
    public void Queue<T>(Func<T> work, Action<Outcome<T>> done) =>
        Admit(done, () => queue.Add(() => Complete(work, done)));

    /// <inheritdoc cref="Queue{T}"/>
    public void Queue(Action work, Action<Outcome>? done = null) =>
        Queue(
            () =>
            {
                work();
                return true;
            },
            outcome => done?.Invoke(new(outcome.Error))
        );

    /// <summary>Runs blocking work in the background, beside other requests. Silence ends at the time-out.</summary>
    public void Fetch<T>(Func<T> work, TimeSpan timeout, Action<Outcome<T>> done)
    {
        if (Condition.IsSilent || Condition.Delay > timeout)
            dispatcher.PostAfter(timeout, () => done(new(default, new TimeoutException("Request timeout"))));
        else
            Admit(done, () => dispatcher.RunInBackground(() => Complete(work, done)));
    }

    /// <summary>Gives queued work a moment to finish.</summary>
    public void Drain(TimeSpan patience) => queue.WaitUntilIdle(patience);

    void Admit<T>(Action<Outcome<T>> done, Action start)
    {
        if (Condition.IsSilent)
            return;
        if (Condition.IsFailing)
            dispatcher.Post(() => done(new(default, new IOException($"The {kind} service is unavailable."))));
        else if (Condition.Delay > TimeSpan.Zero)
            dispatcher.PostAfter(Condition.Delay, start);
        else
            start();
    }

    void Complete<T>(Func<T> work, Action<Outcome<T>> done)
    {
        Outcome<T> outcome;
        try
        {
            outcome = new(work());
        }
        catch (Exception error)
        {
            outcome = new(default, error);
        }
        dispatcher.Post(() => done(outcome));
    }
}
