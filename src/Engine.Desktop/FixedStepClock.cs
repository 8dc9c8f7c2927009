namespace Engine.Desktop;

/// <summary>
/// Turns real elapsed time into whole fixed steps: time accumulates, each step spends one step's
/// worth, and a long stall counts only up to <see cref="MaximumBacklog"/>, so the game slows down
/// instead of racing through a burst of catch-up frames.
/// </summary>
public sealed class FixedStepClock
{
    private TimeSpan _backlog;

    /// <summary>Most time that may wait to be stepped through.</summary>
    public TimeSpan MaximumBacklog { get; init; } = TimeSpan.FromMilliseconds(500);

    /// <summary>Length of one step at a frame rate; zero or less means the default of 60.</summary>
    public static TimeSpan StepFor(int frameRate) => TimeSpan.FromTicks(TimeSpan.TicksPerSecond / (frameRate > 0 ? frameRate : 60));

    /// <summary>Adds real time and returns how many steps of <paramref name="step"/> are due now.</summary>
    public int Advance(TimeSpan elapsed, TimeSpan step)
    {
        if (step <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(step), step, "A step must be longer than zero.");
        if (elapsed > TimeSpan.Zero)
            _backlog += elapsed;
        if (_backlog > MaximumBacklog)
            _backlog = MaximumBacklog;
        var steps = (int)(_backlog.Ticks / step.Ticks);
        _backlog -= TimeSpan.FromTicks(step.Ticks * steps);
        return steps;
    }

    /// <summary>Time left until the next step is due.</summary>
    public TimeSpan UntilNext(TimeSpan step) => step > _backlog ? step - _backlog : TimeSpan.Zero;
}
