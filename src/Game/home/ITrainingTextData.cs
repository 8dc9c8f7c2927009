namespace Game;

/// <summary>Read view of a row of the Training text sheet.</summary>
public interface ITrainingTextData
{
    TrainingTextType trainingTextType { get; }

    string dispText { get; }
}
