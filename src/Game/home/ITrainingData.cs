namespace Game;

/// <summary>Read-only view of <see cref="TrainingData"/>.</summary>
public interface ITrainingData
{
    int trainingMId { get; }

    bool isTraining { get; }

    TimeData? endTime { get; }

    float manaUpRate { get; }

    int[]? useItemIds { get; }
}
