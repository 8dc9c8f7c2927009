using System.Runtime.InteropServices;

namespace Game.Desktop;

/// <summary>
/// A stop the system asks for (SIGTERM at log-out or shutdown, SIGINT from a terminal's Ctrl+C) ends the run
/// as the game's own quit does: the frame ends, the world hears the quit and keeps what it keeps, the process exits.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Task<PosixSignalRegistration[]> _registering;

    public QuitSignals(World world)
    {
        // The handler runs on a thread of its own; the world is the main thread's, so the quit is posted to it.
        void Quit(PosixSignalContext context)
        {
            context.Cancel = true;
            world.MainThread.Post(world.RequestQuit);
        }
        // On a worker: the process's first registration sets its signal handling up, milliseconds of a window's start.
        _registering = Task.Run(() => new[] { PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit), PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit) });
    }

    public void Dispose()
    {
        foreach (var registration in _registering.GetAwaiter().GetResult())
            registration.Dispose();
    }
}
