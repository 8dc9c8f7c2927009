using System.Diagnostics;
using System.Globalization;

namespace Engine;

/// <summary>
/// The moments of a program's start-up (server ready, first frame, tap screen…), each logged once at
/// Info with its time since the process started, so a user's log shows where the start-up's time went.
/// The executable puts one in the world's services; without one, marks are not logged.
/// </summary>
public sealed class StartupTimeline
{
    private readonly EngineLog _log;
    private readonly Task<DateTime> _processStart;
    private readonly HashSet<string> _reached = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();

    public StartupTimeline(EngineLog log)
    {
        _log = log;
        // Asked on a worker: the first question about the process costs the start-up several milliseconds.
        _processStart = Task.Run(ProcessStart);
    }

    /// <summary>Time since the process started.</summary>
    public TimeSpan Elapsed => Since(DateTime.UtcNow);

    /// <summary>Logs the phase with its time the first time it is reached; later calls do nothing. Safe from any thread.</summary>
    public void Reached(string phase) => Reached(phase, Elapsed);

    /// <summary>The same for a phase reached at <paramref name="at"/> since the process started, told later.</summary>
    public void Reached(string phase, TimeSpan at)
    {
        lock (_lock)
        {
            if (!_reached.Add(phase))
                return;
        }
        _log.Info(string.Format(CultureInfo.InvariantCulture, "Start-up: {0} at {1:F3} s.", phase, at.TotalSeconds));
    }

    /// <summary>Marks a phase in the world's timeline, if it has one.</summary>
    public static void Mark(World world, string phase)
    {
        if (world.Services.TryGet<StartupTimeline>(out var timeline))
            timeline.Reached(phase);
    }

    private TimeSpan Since(DateTime now) => now - _processStart.GetAwaiter().GetResult();

    private static DateTime ProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return self.StartTime.ToUniversalTime();
    }
}
