namespace Game;

/// <summary>Text ids of the Mission text sheet; binders store the member names, so the names are data.</summary>
public enum MissionTextType
{
    None = 0,
    Daily = 1,
    Total = 2,
    Complete = 3,
    Receive = 4,
}

/// <summary>Member names of <see cref="MissionTextType"/>, exactly as written.</summary>
public abstract class MissionTextTypeExtention : EnumNames<MissionTextType>
{
    public const int MissionTextTypeNum = 5;
}
