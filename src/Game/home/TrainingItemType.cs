namespace Game;

/// <summary>The kinds of training item.</summary>
public enum TrainingItemType
{
    Time = 1,
    Instructor = 2,
}

/// <summary>Member names of <see cref="TrainingItemType"/>, exactly as written.</summary>
public abstract class TrainingItemTypeExtention : EnumNames<TrainingItemType>
{
    public const int TrainingItemTypeNum = 2;
}
