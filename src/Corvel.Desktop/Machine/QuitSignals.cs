using System.Runtime.InteropServices;

namespace Corvel.Desktop;

/// <summary>
/// Turns Ctrl-C and the system's requests to end into an orderly quit. A second one ends the process at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool hasArrived;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(Catch)];

    public bool HasArrived => hasArrived;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => (context.Cancel, hasArrived) = (!hasArrived, true));
}
