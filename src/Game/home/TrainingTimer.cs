namespace Game;

/// <summary>
/// Counts down the running training on the server-synchronised clock. It reads the player's live training
/// record whenever asked; the span of the last update stays while no training runs.
/// </summary>
public sealed partial class TrainingTimer : IGameTimer
{
    /// <summary>The span left as of the last update; zero until a training has been updated.</summary>
    public TimeSpan remainingTime { get; private set; }

    /// <summary>True while the player's training record says a training runs.</summary>
    public bool IsActive() => LiveRecord() is { isTraining: true };

    /// <summary>Seconds left of the running training, never below 0; 0 while none runs.</summary>
    public long GetRemainingTime()
    {
        if (!IsActive() || LiveRecord()?.endTime is not { } end)
            return 0;
        return Math.Max(0, unchecked((int)(end.Timestamp - TimeData.NowTimestamp())));
    }

    /// <summary>Takes the span left while a training runs; otherwise the last span stays.</summary>
    public void UpdateTimer()
    {
        if (IsActive())
            remainingTime = TimeSpan.FromSeconds(GetRemainingTime());
    }
}
