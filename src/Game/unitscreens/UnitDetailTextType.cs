/*
 * Gives the UnitDetail sheet's texts their ids, with a lookup of the member names.
 * UnitDetailTextData keeps the number as its row key, while UnitDetailTextBinder finds a member by
 * name. Renumbering a member would therefore point it at another row, and renaming one would break
 * the binders that store its name.
 */
namespace Game;

/// <summary>Text ids of the UnitDetail text sheet; binders store the member names, so the names are data.</summary>
public enum UnitDetailTextType
{
    None = 0,
    SellMagicGem = 1,
    ChangeMagicGemSubEffect = 2,
    BonusMagicGemSubEffect = 3,
    SellMagicGemPoint = 4,
    MagicGemName = 5,
    EquipMagicGemName = 6,
    MagicGemRefineCount = 7,
    MagicGemMainEffect = 8,
    MagicGemSubEffect = 9,
    MagicGemSetEffect = 10,
    MagicGemAttach = 11,
    MagicGemDetach = 12,
    MagicGemPowerUp = 13,
    MagicGemValue = 14,
    MagicGemValueRate = 15,
    Legend = 16,
    Epic = 17,
    Rare = 18,
    Uncommon = 19,
    Common = 20,
    SellMagicGemError = 21,
    Sell = 22,
    PowerupPoint = 23,
    PowerupEffectValue = 24,
    PowerupSubEffect = 25,
    RefinePoint = 26,
    MaxLevel = 27,
    MaxRefine = 28,
    MaxBonus = 29,
    ChangeSubEffect = 30,
    MagicGemBonusCount = 31,
    BonusEffect = 32,
    NotEnoughPowerupPoint = 33,
    ConsumeSP = 34,
    CVNamePrefix = 35,
    AddSubEffect = 36,
    PowerupCount = 37,
    RefineNextValue = 38,
    BonusNextValue = 39,
    AwakeSuccess = 40,
    MagicGemSetEffectType = 41,
    MaxAwake = 42,
    AwakeConfirm = 43,
    RefineConfirm = 44,
    BonusConfirm = 45,
    EquipedMagicGem = 46,
}

/// <summary>Member names of <see cref="UnitDetailTextType"/>, exactly as written.</summary>
public abstract class UnitDetailTextTypeExtention : EnumNames<UnitDetailTextType>
{
    /// <summary>
    /// Values run from 0 to 46 without gaps, so this is the last value plus one; adding a member 47
    /// makes it 48.
    /// </summary>
    public const int UnitDetailTextTypeNum = 47;
}
