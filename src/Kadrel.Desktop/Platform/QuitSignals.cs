using System.Runtime.InteropServices;

namespace Kadrel.Desktop.Platform;

/// <summary>Makes a signal to end act like the close button, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static unsafe void RequestQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
