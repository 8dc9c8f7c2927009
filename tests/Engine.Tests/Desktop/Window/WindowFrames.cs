namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Makes a window test's frames follow the game, not the clock: at the end of every frame the world waits for
/// the work it handed to workers (loads, decodes), so what a frame started is in by the next one, as on the
/// headless host. Frame N then shows the same picture on a busy machine as on an idle one, even when the window
/// steps several frames to catch up before it draws.
/// </summary>
internal static class WindowFrames
{
    // Long enough for a loaded machine; a worker that never ends still fails the test instead of hanging it.
    private static readonly TimeSpan s_workerLimit = TimeSpan.FromSeconds(30);

    /// <summary>Makes every frame of <paramref name="world"/> wait for its workers until disposed.</summary>
    public static IDisposable FollowTheGame(World world)
    {
        void Wait()
        {
            if (!world.MainThread.WaitForWorkers(s_workerLimit))
                throw new TimeoutException($"A worker of frame {world.Time.FrameCount} ran longer than {s_workerLimit.TotalSeconds:0} s.");
        }
        world.FrameEnded += Wait;
        return new Unhook(() => world.FrameEnded -= Wait);
    }

    private sealed class Unhook(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
