namespace Game;

/// <summary>Regenerates battle points the way act points regenerate: one per period of the battle-point heal preference.</summary>
public sealed partial class BpHealTimer : IGameTimer
{
    private bool _isActive;
    private long _remainingTime;

    public bool IsActive() => _isActive;

    public long GetRemainingTime() => _remainingTime;

    public void UpdateTimer()
    {
        if (!TryReadPoints(out var points) || points.Current >= points.Max || points.PeriodSeconds <= 0)
        {
            _isActive = false;
            _remainingTime = 0;
            return;
        }
        var count = ActHealTimer.Count(points, TimeData.NowTimestamp());
        if (count.Add > 0)
            HealPoints(count.Add, count.Stamp);
        _isActive = points.Current + count.Add < points.Max;
        _remainingTime = _isActive ? count.Remaining : 0;
    }
}
