using System.Runtime.InteropServices;
using DressDuel.Engine.Storage;

namespace DressDuel;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) end the game as its window's close button does: the frame under
/// way finishes, the shutdown runs (the window's size and placement kept, the log's closing
/// lines) and the run ends with its own exit code, 0 for a run that went well. A second signal
/// before that is done ends the process at once, as signals did before.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private int _received;

    /// <param name="close">Starts the close; called on the signal's own thread.</param>
    public ShutdownSignals(DebugLog log, Action close)
    {
        _registrations = [On(PosixSignal.SIGTERM), On(PosixSignal.SIGINT)];

        PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            if (Interlocked.Increment(ref _received) > 1)
                return;
            context.Cancel = true;
            log.Info($"{context.Signal} received: closing as the window's close button does");
            close();
        });
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
