namespace Game;

/// <summary>One row of the Training text sheet.</summary>
public class TrainingTextData : TextSheetRow, ITrainingTextData
{
    private int m_TrainingTextType;

    public TrainingTextType trainingTextType { get => (TrainingTextType)m_TrainingTextType; set => m_TrainingTextType = (int)value; }

    public override int key => m_TrainingTextType;
}
