namespace Game;

/// <summary>What one gem effect raises: both the unit and its pawns, the unit only, or the pawns only.</summary>
public enum MagicGemEffectType
{
    BothHp = 1,
    BothAtk = 2,
    BothDef = 3,
    BothCriticalRate = 4,
    BothCriticalDamage = 5,
    BothSpd = 6,
    UnitHp = 7,
    UnitAtk = 8,
    UnitDef = 9,
    UnitHpRate = 10,
    UnitAtkRate = 11,
    UnitDefRate = 12,
    UnitCriticalRate = 13,
    UnitCriticalDamage = 14,
    UnitSpd = 15,
    PawnHpRate = 16,
    PawnAtkRate = 17,
    PawnDefRate = 18,
    PawnCriticalRate = 19,
    PawnCriticalDamage = 20,
    PawnSpd = 21,
}

/// <summary>Member names of <see cref="MagicGemEffectType"/>, exactly as written.</summary>
public abstract class MagicGemEffectTypeExtention : EnumNames<MagicGemEffectType>
{
    public const int MagicGemEffectTypeNum = 21;
}
