namespace Game;

/// <summary>Read view of <see cref="TrainingItemData"/>.</summary>
public interface ITrainingItemData
{
    int id { get; }

    ItemId itemId { get; }

    TrainingItemType trainingItemType { get; }

    int hours { get; }

    int pointIncrease { get; }
}
