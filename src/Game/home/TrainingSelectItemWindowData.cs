namespace Game;

/// <summary>The running training and its course, for the running-training window.</summary>
public sealed class TrainingSelectItemWindowData(ITrainingData _trainingData, ITrainingMData _trainingMData) : ITrainingSelectItemWindowData
{
    private readonly ITrainingData m_TrainingData = _trainingData;
    private readonly ITrainingMData m_TrainingMData = _trainingMData;

    public ITrainingData trainingData => m_TrainingData;

    public ITrainingMData trainingMData => m_TrainingMData;
}
