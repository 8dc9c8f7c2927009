namespace Game;

/// <summary>The five tabs of the notices, as the server numbers a notice's kind.</summary>
public enum InformationType
{
    Topic = 1,
    Maintenance = 2,
    Event = 3,
    Obstacle = 4,
    Important = 5,
}

/// <summary>Member names of <see cref="InformationType"/>, exactly as written.</summary>
public abstract class InformationTypeExtention : EnumNames<InformationType>
{
    public const int InformationTypeNum = 5;
}
