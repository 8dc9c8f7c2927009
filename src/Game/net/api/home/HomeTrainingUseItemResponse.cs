namespace Game;

/// <summary>The used item's stack and the training with its new end.</summary>
public sealed class HomeTrainingUseItemResponse
{
    private ItemUserData? m_OverWriteItemUserData;
    private TrainingData? m_TrainingData;

    public ItemUserData? overWriteItemUserData { get => m_OverWriteItemUserData; set => m_OverWriteItemUserData = value; }

    public TrainingData? trainingData { get => m_TrainingData; set => m_TrainingData = value; }
}
