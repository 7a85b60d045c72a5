using System.Runtime.InteropServices;

namespace Plinkora.Desktop.Launching;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly CancellationTokenSource requested = new();
    readonly List<PosixSignalRegistration> registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Request))];
    }

    public CancellationToken Token => requested.Token;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    void Request(PosixSignalContext context)
    {
        context.Cancel = true;
        requested.Cancel();
    }
}
