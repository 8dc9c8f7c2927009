namespace Game;

/// <summary>Regenerates act points: one per period of the act-heal preference since the points were last used.</summary>
public sealed partial class ActHealTimer : IGameTimer
{
    private bool _isActive;
    private long _remainingTime;

    public bool IsActive() => _isActive;

    public long GetRemainingTime() => _remainingTime;

    /// <summary>Adds the points of every whole period passed, capped at the maximum, stamped with the end of the last one.</summary>
    public void UpdateTimer()
    {
        if (!TryReadPoints(out var points) || points.Current >= points.Max || points.PeriodSeconds <= 0)
        {
            _isActive = false;
            _remainingTime = 0;
            return;
        }
        var count = Count(points, TimeData.NowTimestamp());
        if (count.Add > 0)
            AddPoints(count.Add, count.Stamp);
        _isActive = points.Current + count.Add < points.Max;
        _remainingTime = _isActive ? count.Remaining : 0;
    }

    /// <summary>Whole periods since the base time: the points they give (capped), the end of the last one, and the seconds to the next.</summary>
    internal static (int Add, long Stamp, long Remaining) Count(RecoveryPoints points, long now)
    {
        var elapsed = Math.Max(0, now - points.BaseTimestamp);
        var periods = elapsed / points.PeriodSeconds;
        var add = (int)Math.Min(periods, points.Max - points.Current);
        var stamp = points.BaseTimestamp + (periods * points.PeriodSeconds);
        return (add, stamp, points.PeriodSeconds - (elapsed % points.PeriodSeconds));
    }

    /// <summary>What a recovery timer reads: the points now, their maximum, the time they were last used (Unix seconds) and the period.</summary>
    internal readonly record struct RecoveryPoints(int Current, int Max, long BaseTimestamp, int PeriodSeconds);
}
