namespace Game;

/// <summary>Text ids of the Training text sheet; binders store the member names, so the names are data.</summary>
public enum TrainingTextType
{
    None = 0,
    ExecStartTraining = 1,
    EndTraining = 2,
    LeftToEndTraining = 3,
    SelectTrainingTime = 4,
    TrainingDescription1 = 5,
    TrainingDescription2 = 6,
    TrainingDescription3 = 7,
    TrainingDescription4 = 8,
    UseInstructerItem = 9,
    EndTrainingBalloonMessage = 10,
    BeforeManaPoint = 11,
    StartTraining = 12,
    NowTraining = 13,
    UseItem = 14,
    RibbonTraining = 15,
    RbbonEndTraining = 16,
}

/// <summary>Member names of <see cref="TrainingTextType"/>, exactly as written.</summary>
public abstract class TrainingTextTypeExtention : EnumNames<TrainingTextType>
{
    public const int TrainingTextTypeNum = 17;
}
