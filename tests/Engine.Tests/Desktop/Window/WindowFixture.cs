namespace Engine.Tests.Desktop.Window;

/// <summary>Shared by the window tests: the display and the one thread their windows run on.</summary>
public sealed class WindowFixture : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly VirtualDisplay? _display;
    private readonly WindowThread _thread = new();

    public WindowFixture()
    {
        if (VirtualDisplay.UnavailableReason == null)
            _display = VirtualDisplay.Open();
    }

    /// <summary>Runs work on the window thread; a window that never closes fails the test instead of hanging it.</summary>
    public Task<T> Run<T>(Func<T> work, TimeSpan? limit = null) => _thread.Run(work).WaitAsync(limit ?? Timeout);

    public void Dispose()
    {
        _thread.Dispose();
        _display?.Dispose();
    }
}
