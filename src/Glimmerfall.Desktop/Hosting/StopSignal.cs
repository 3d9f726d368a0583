using System.Runtime.InteropServices;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>Turns Ctrl+C and a termination request into a normal close at the end of the frame, so
/// preferences, timings and the log are written as when the window is closed.</summary>
public sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public StopSignal()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Request),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request),
        ];
    }

    public bool Requested => _requested;

    private void Request(PosixSignalContext context)
    {
        // A second request while the first is still being honoured ends the process the usual way.
        context.Cancel = !_requested;
        _requested = true;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
