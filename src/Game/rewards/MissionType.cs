namespace Game;

/// <summary>The kinds of mission.</summary>
public enum MissionType
{
    Daily = 1,
    Normal = 2,
}

/// <summary>The name table of <see cref="MissionType"/>.</summary>
public abstract class MissionTypeExtention : EnumNames<MissionType>
{
    public const int MissionTypeNum = 2;
}
