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
    /// Steps frames of the host's own fixed length until the condition holds. While <paramref name="waitsOnClock"/>
    /// holds (by default always: a server answering), the game's time never runs ahead of real time, so the
    /// game's own time-outs keep to real seconds; otherwise nothing waits on the clock and frames run as fast as
    /// they step. The frames' length never follows the wall clock: what the game plays on its own (a walk, a
    /// fight) plays the same on a busy machine; there the game's time only falls behind real time.
    /// </summary>
    public static void StepRealTimeUntil(this HeadlessHost host, Func<bool> condition, string what, double realSeconds, Func<bool>? waitsOnClock = null)
    {
        var watch = Stopwatch.StartNew();
        var played = 0.0;
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > realSeconds)
                throw new TimeoutException($"Waited {realSeconds} s (frame {host.Frame}) for {what}.");
            if (waitsOnClock == null || waitsOnClock())
            {
                // Ahead by at most one frame of the time since the wait on the clock began.
                while (played > watch.Elapsed.TotalSeconds)
                    Thread.Sleep(1);
            }
            else
            {
                played = watch.Elapsed.TotalSeconds;
            }
            host.Step();
            played += host.Delta;
        }
    }
}
