namespace Game;

/// <summary>The training now running and the home top after the start.</summary>
public sealed class HomeTrainingStartResponse
{
    private TrainingData? m_TrainingData;
    private HomeTopViewData? m_HomeTopViewData;

    public TrainingData? trainingData { get => m_TrainingData; set => m_TrainingData = value; }

    public HomeTopViewData? homeTopViewData { get => m_HomeTopViewData; set => m_HomeTopViewData = value; }
}
