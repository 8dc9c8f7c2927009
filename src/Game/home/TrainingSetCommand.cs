namespace Game;

/// <summary>
/// Copies a training record from the server into the player's live record, field by field: the live record
/// stays the same object, so whoever holds it sees the change.
/// </summary>
public sealed class TrainingSetCommand : SilentRecordCommand
{
    public TrainingSetCommand(TrainingData? _setTrainingData) => setTrainingData = _setTrainingData ?? new TrainingData();

    public TrainingData setTrainingData { get; }

    protected override void ExecInternal()
    {
        var live = trainingData;
        live.trainingMId = setTrainingData.trainingMId;
        live.isTraining = setTrainingData.isTraining;
        live.endTime = setTrainingData.endTime;
        live.manaUpRate = setTrainingData.manaUpRate;
        live.useItemIds = setTrainingData.useItemIds;
    }
}
