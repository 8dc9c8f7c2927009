namespace Game;

/// <summary>What the running-training window shows: the player's live training record and the running course.</summary>
public interface ITrainingSelectItemWindowData
{
    ITrainingData trainingData { get; }

    ITrainingMData trainingMData { get; }
}
