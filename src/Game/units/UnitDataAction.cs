namespace Game;

/// <summary>The kind of a single-unit change.</summary>
public enum UnitDataAction
{
    Unknown = 0,
    Levelup = 1,
    Awake = 2,
    Evo = 3,
    EvoDisp = 4,
    PawnCC = 5,
    PawnNum = 6,
    UpdateEquipMagicGem = 7,
}
