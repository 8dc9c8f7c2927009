using System.Diagnostics;

namespace Engine.Tests.Assets;

/// <summary>Frame stepping that waits on other threads; the game's and the server's tests link this file in too.</summary>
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

    /// <summary>
    /// Steps frames whose length follows real time until the condition holds, so the game's own time-outs
    /// keep to real seconds while a server answers.
    /// </summary>
    public static void StepRealTimeUntil(this HeadlessHost host, Func<bool> condition, string what, double realSeconds)
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed;
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException($"Waited {realSeconds} s (frame {host.Frame}) for {what}.");
            Thread.Sleep(1);
            var elapsed = watch.Elapsed;
            host.Delta = (float)Math.Clamp((elapsed - last).TotalSeconds, 0.001, 0.05);
            last = elapsed;
            host.Step();
        }
    }
}
