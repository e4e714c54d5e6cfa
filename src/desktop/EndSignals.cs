using System.Runtime.InteropServices;

namespace Rotwick.Desktop;

/// <summary>
/// Takes the signals that ask the program to end as a request to close the window, so that the game ends as it would
/// then: saved, with its log written. A second signal ends a game that no longer answers at once.
/// </summary>
sealed class EndSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int received;

    public EndSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Receive)),
    ];

    public bool HaveCome => Volatile.Read(ref received) > 0;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext context) => context.Cancel = Interlocked.Increment(ref received) == 1;
}
