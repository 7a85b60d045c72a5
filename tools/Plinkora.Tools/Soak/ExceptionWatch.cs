using System.Runtime.ExceptionServices;

namespace Plinkora.Tools.Soak;

/// <summary>
/// Notes every exception thrown on this thread, also those that the game catches. The errors of a service that was
/// told to fail are handed over without being thrown, so they never show here.
/// </summary>
public sealed class ExceptionWatch : IDisposable
{
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly List<Exception> thrown = [];

    public ExceptionWatch() => AppDomain.CurrentDomain.FirstChanceException += Note;

    public IReadOnlyList<Exception> Thrown => thrown;

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= Note;

    void Note(object? sender, FirstChanceExceptionEventArgs args)
    {
        if (Environment.CurrentManagedThreadId == thread)
            thrown.Add(args.Exception);
    }
}
