using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns the system's requests to end the process into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _quit = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public CancellationToken Token => _quit.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        // A second signal is let through, in case the frame never ends.
        signal.Cancel = !_quit.IsCancellationRequested;
        _quit.Cancel();
    }
}
