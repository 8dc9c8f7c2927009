namespace Game;

/// <summary>The player's training record: course, running flag, end time, mana rate and items used.</summary>
public sealed class TrainingData : ITrainingData
{
    private int m_TrainingMId;
    private bool m_IsTraining;
    private TimeData? m_EndTime;
    private float m_ManaUpRate = 1f;
    private int[]? m_UseItemIds;

    public int trainingMId { get => m_TrainingMId; set => m_TrainingMId = value; }

    public bool isTraining { get => m_IsTraining; set => m_IsTraining = value; }

    public TimeData? endTime { get => m_EndTime; set => m_EndTime = value; }

    public float manaUpRate { get => m_ManaUpRate; set => m_ManaUpRate = value; }

    public int[]? useItemIds { get => m_UseItemIds; set => m_UseItemIds = value; }
}
