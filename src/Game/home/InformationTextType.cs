namespace Game;

/// <summary>Text ids of the Information text sheet; binders store the member names, so the names are data.</summary>
public enum InformationTextType
{
    None = 0,
    Topic = 1,
    Maintenance = 2,
    Event = 3,
    Obstacle = 4,
    Important = 5,
    NoTopic = 6,
    NoMaintenance = 7,
    NoEvent = 8,
    NoObstacle = 9,
    NoImportatn = 10,
}

/// <summary>Member names of <see cref="InformationTextType"/>, exactly as written.</summary>
public abstract class InformationTextTypeExtention : EnumNames<InformationTextType>
{
    public const int InformationTextTypeNum = 11;
}
