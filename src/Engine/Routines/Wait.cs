namespace Engine;

/// <summary>Values a routine yields to wait; a plain <c>yield return null</c> waits one frame.</summary>
public abstract class Wait
{
    /// <summary>Waits this many seconds of scaled game time.</summary>
    public static Wait Seconds(float seconds) => new GameSeconds(seconds);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new RealtimeSeconds(seconds);

    /// <summary>Waits until the condition holds; it is checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Waits while the condition holds.</summary>
    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    internal abstract void Begin(FrameClock clock);

    internal abstract bool IsOver(FrameClock clock);

    private sealed class GameSeconds(float seconds) : Wait
    {
        private float _end;
        internal override void Begin(FrameClock clock) => _end = clock.Time + seconds;
        internal override bool IsOver(FrameClock clock) => clock.Time >= _end;
    }

    private sealed class RealtimeSeconds(float seconds) : Wait
    {
        private float _end;
        internal override void Begin(FrameClock clock) => _end = clock.RealtimeSinceStartup + seconds;
        internal override bool IsOver(FrameClock clock) => clock.RealtimeSinceStartup >= _end;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override void Begin(FrameClock clock) { }
        internal override bool IsOver(FrameClock clock) => condition();
    }
}
