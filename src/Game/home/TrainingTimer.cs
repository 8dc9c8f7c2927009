namespace Game;

/// <summary>Counts down the running training to its end time on the server-synchronised clock.</summary>
public sealed partial class TrainingTimer : IGameTimer
{
    private bool _isActive;
    private long remainingTime;

    public bool IsActive() => _isActive;

    /// <summary>Seconds left; 0 while no training runs.</summary>
    public long GetRemainingTime() => _isActive ? remainingTime : 0;

    /// <summary>Seconds left until the training's end, never below zero; nothing while no training runs.</summary>
    public void UpdateTimer()
    {
        _isActive = TryReadEndTimestamp(out var end);
        if (_isActive)
            remainingTime = Math.Max(0, end - TimeData.NowTimestamp());
    }
}
