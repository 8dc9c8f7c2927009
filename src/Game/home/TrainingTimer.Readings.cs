namespace Game;

// The running training's end time, read from the player's training record.
public sealed partial class TrainingTimer
{
    /// <summary>The player's training record.</summary>
    public ITrainingData? trainingData => Core.IsCreated ? Core.main.userDataManager.trainingData : null;

    /// <summary>True once a running training has reached its end.</summary>
    public bool isTrainingTimeOver() => IsActive() && GetRemainingTime() <= 0;

    private static bool TryReadEndTimestamp(out long endTimestamp)
    {
        endTimestamp = 0;
        if (!Core.IsCreated || Core.main.userDataManager.trainingData is not { isTraining: true, endTime: { } end })
            return false;
        endTimestamp = end.Timestamp;
        return true;
    }
}
