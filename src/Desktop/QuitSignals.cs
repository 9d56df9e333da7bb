using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Turns the system's signals into a proper quit. One that comes well after the first ends the program at once, in case it hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Logging out or closing the terminal sends several signals together, and the game must still get to save.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private static readonly PosixSignal[] Caught = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _interrupted = new();
    private readonly PosixSignalRegistration[] _registrations;
    private long _firstHeardAt;

    public QuitSignals() => _registrations = Array.ConvertAll(Caught, signal => PosixSignalRegistration.Create(signal, Hear));

    public CancellationToken Interrupted => _interrupted.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // Each signal may arrive on a thread of its own.
    private void Hear(PosixSignalContext signal)
    {
        Interlocked.CompareExchange(ref _firstHeardAt, Stopwatch.GetTimestamp(), 0);
        signal.Cancel = Stopwatch.GetElapsedTime(_firstHeardAt) < Grace;
        _interrupted.Cancel();
    }
}
