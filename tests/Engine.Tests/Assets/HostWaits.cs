using System.Diagnostics;

namespace Engine.Tests.Assets;

internal static class HostWaits
{
    /// <summary>
    /// Steps frames until the condition holds, giving worker threads real time between frames (a
    /// headless frame takes no time, so plain frame counting would outrun any worker).
    /// </summary>
    public static void StepUntilLoaded(this HeadlessHost host, Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException($"Waited {seconds} s (up to frame {host.Frame}) for {what}.");
            if (host.World.MainThread.Pending == 0)
                Thread.Sleep(1);
            host.Step();
        }
    }
}
