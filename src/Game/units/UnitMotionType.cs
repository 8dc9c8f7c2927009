/*
 * Numbers the weapon animation families. UnitMData stores the number and casts it back, so
 * changing a member's value would give existing rows another family.
 */
namespace Game;

/// <summary>The weapon animation family of a unit kind.</summary>
public enum UnitMotionType
{
    Sword = 0,
    Rapier = 1,
    Dagger = 2,
    Katana = 3,
    LargeSword = 4,
    TwinSword = 5,
    Axe = 6,
    Hammer = 7,
    LargeAxe = 8,
    Fighter = 9,
    Nail = 10,
    Kick = 11,
    Spear = 12,
    Lance = 13,
    ShieldSword = 14,
    ShieldAxe = 15,
    Archer = 16,
    LongbowArcher = 17,
    Pistol = 18,
    Twohand = 19,
    Rifle = 20,
    Wand = 21,
    Magic = 22,
    Grimoire = 23,
    ThrowOver = 24,
    ThrowUnder = 25,
    Unique = 26,
    Bazooka = 27,
    CyalumeSword = 28,
    ArmGun = 29,
    CyalumeThrow = 30,
    CyalumeSpear = 31,
}

/// <summary>Member names of <see cref="UnitMotionType"/>, exactly as written.</summary>
public abstract class UnitMotionTypeExtention : EnumNames<UnitMotionType>
{
    /// <summary>
    /// One more than the last value, CyalumeSpear = 31, as the values run from 0 without gaps.
    /// </summary>
    public const int UnitMotionTypeNum = 32;
}
