namespace Game;

/// <summary>Text ids of the Archive text sheet; binders store the member names, so the names are data.</summary>
public enum ArchiveTextType
{
    None = 0,
    SelectArchive = 1,
    Parameter = 2,
    Motion = 3,
    Wait = 4,
    Walk = 5,
    Run = 6,
    Damage = 7,
    Attack = 8,
    Skill = 9,
    Ultimate = 10,
    Win = 11,
    Question = 12,
    All = 13,
    PawnNum = 14,
    Main = 15,
    Event = 16,
    Summary = 17,
    PlayStory = 18,
    NoSelect = 19,
}

/// <summary>Member names of <see cref="ArchiveTextType"/>, exactly as written.</summary>
public abstract class ArchiveTextTypeExtention : EnumNames<ArchiveTextType>
{
    public const int ArchiveTextTypeNum = 20;
}
