using System.Runtime.InteropServices;

namespace Engine.Raylib.Platform;

/// <summary>Turns SIGINT and SIGTERM into a close request, so that the game quits the way a closed window quits.</summary>
internal sealed class CloseSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public CloseSignals()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    public bool Received => _received;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _received = true;
    }

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations) registration.Dispose();
    }
}
