using System.Runtime.CompilerServices;

namespace Plinkora.Tests;

static class SpareThreads
{
    /// <summary>
    /// Some tests keep every thread of the pool busy with whole games for many seconds, and while the processors are
    /// loaded the pool adds threads slowly, if at all. A web request, whose connection the framework completes on the
    /// pool even when it is sent from a thread of its own, would then wait for them until its time-out. The pool starts
    /// threads up to its minimum at once.
    /// </summary>
    [ModuleInitializer]
    internal static void Reserve()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 8 * Environment.ProcessorCount), completions);
    }
}
