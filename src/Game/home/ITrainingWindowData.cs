namespace Game;

/// <summary>What the training screens show: the player's training record and the courses.</summary>
public interface ITrainingWindowData
{
    ITrainingData data { get; }

    IReadOnlyDictionary<int, ITrainingMData> mDatas { get; }
}
