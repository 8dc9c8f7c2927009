namespace Game;

/// <summary>One row of the Training text sheet.</summary>
public class TrainingTextData : ITrainingTextData, IKey, IEnumToText
{
    private int m_TrainingTextType;
    private string? m_DispText;

    public TrainingTextType trainingTextType { get => (TrainingTextType)m_TrainingTextType; set => m_TrainingTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_TrainingTextType;
}
