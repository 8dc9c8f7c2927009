namespace Game;

/// <summary>The one-time help pages of features.</summary>
public enum SubTutorialType
{
    Garden = 1,
    Palace = 2,
    Tower = 3,
    Arena = 4,
    UnitInfo = 5,
    UnitEvo = 6,
    UnitPawn = 7,
    UnitMagicGem = 8,
    MagicGemPowerup = 9,
    PartyEdit = 10,
    Map = 11,
}

/// <summary>Member names of <see cref="SubTutorialType"/>, exactly as written.</summary>
public abstract class SubTutorialTypeExtention : EnumNames<SubTutorialType>
{
    public const int SubTutorialTypeNum = 11;
}
