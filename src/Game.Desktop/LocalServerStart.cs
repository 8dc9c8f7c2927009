namespace Game.Desktop;

/// <summary>
/// The local server starting on a worker beside the window: its address is known as soon as its port is
/// taken (<see cref="Settings"/>, before the start), its calls are answered once <see cref="Ready"/> has completed.
/// </summary>
public sealed class LocalServerStart : IAsyncDisposable
{
    internal LocalServerStart(Task<GameSettings> settings, Task<LocalServer.LocalServerHost> ready)
    {
        Settings = settings;
        Ready = ready;
    }

    /// <summary>The game's settings pointed at the server, once its port is taken; faulted as <see cref="Ready"/> when that failed.</summary>
    public Task<GameSettings> Settings { get; }

    /// <summary>The started server; faulted with the reason when it could not start.</summary>
    public Task<LocalServer.LocalServerHost> Ready { get; }

    /// <summary>Why the server could not start, once it is known; none while it starts or after it started.</summary>
    public Exception? Failure => (Settings.IsFaulted ? Settings.Exception : Ready.IsFaulted ? Ready.Exception : null)?.GetBaseException();

    /// <summary>Waits for the start to end, then stops the server if it started.</summary>
    public async ValueTask DisposeAsync()
    {
        try
        {
            await (await Ready.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
        }
        catch (Exception) when (Ready.IsFaulted)
        {
            // It never started: nothing to stop; the failure was reported where it was found.
        }
    }
}
