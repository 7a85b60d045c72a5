namespace Plinkora.Services.Calls;

/// <summary>Runs jobs in the background one at a time, in the order they were added. Jobs must not throw.</summary>
sealed class SerialQueue(IDispatcher dispatcher)
{
    // A job stays at the head while it runs, so an empty queue means an idle one.
    readonly Queue<Action> jobs = new();

    public void Add(Action job)
    {
        lock (jobs)
        {
            jobs.Enqueue(job);
            if (jobs.Count > 1)
                return;
        }
        dispatcher.RunInBackground(() => RunFrom(job));
    }

    public void WaitUntilIdle(TimeSpan patience)
    {
        lock (jobs)
        {
            if (jobs.Count > 0)
                Monitor.Wait(jobs, patience);
        }
    }

    void RunFrom(Action? job)
    {
        while (job is not null)
        {
            job();
            lock (jobs)
            {
                jobs.Dequeue();
                if (!jobs.TryPeek(out job))
                    Monitor.PulseAll(jobs);
            }
        }
    }
}
