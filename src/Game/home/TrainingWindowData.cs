namespace Game;

/// <summary>The player's training record and the course table handed to the training flow.</summary>
public sealed class TrainingWindowData(ITrainingData _data, IReadOnlyDictionary<int, ITrainingMData>? _mDatas) : ITrainingWindowData
{
    public ITrainingData data { get; set; } = _data;

    public IReadOnlyDictionary<int, ITrainingMData> mDatas { get; set; } = _mDatas ?? new Dictionary<int, ITrainingMData>();
}
