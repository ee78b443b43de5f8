using System.Runtime.InteropServices;

namespace Korvessa.Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C in a terminal, and a request from the system to end (SIGTERM), into what the close button does: the game ends at the
/// next frame and saves on the way out, rather than the process being cut off.
/// </summary>
internal sealed class CloseSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public CloseSignals() => registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM)];

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private PosixSignalRegistration Listen(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Comes on a thread of its own; the frame loop looks at the flag.
        context.Cancel = true;
        isRaised = true;
    });
}
