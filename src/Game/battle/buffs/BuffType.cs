/*
 * Numbers the behaviours that buff rows store as plain integers, so renumbering a member changes
 * what existing rows mean. BuffController uses the same numbers as counter keys, and BuffCounter
 * creates its keys by counting up from 0, which needs the values to stay without gaps.
 */
namespace Game;

/// <summary>The behaviour class a buff record makes.</summary>
public enum BuffType
{
    None = 0,
    AtkUp = 1,
    DefUp = 2,
    SpdUp = 3,
    CtrUp = 4,
    CtdUp = 5,
    AtkDown = 6,
    DefDown = 7,
    SpdDown = 8,
    CtrDown = 9,
    CtdDown = 10,
    Regeneration = 11,
    SpRegeneration = 12,
    SpHeal = 13,
    Knowledge = 14,
    LifeSteal = 15,
    SpSteal = 16,
    Stun = 17,
    KnockBack = 18,
    Taunt = 19,
    Frozen = 20,
    Burning = 21,
    Poison = 22,
    Dot = 23,
    Brand = 24,
    Silence = 25,
    Attract = 26,
    Shield = 27,
    Blow = 28,
    FinishBlow = 29,
    BlowExtension = 30,
    Bash = 31,
    Cleave = 32,
    MultiShot = 33,
    Avoid = 34,
    Stealth = 35,
    Snare = 36,
    Invincible = 37,
    Hold = 38,
    TauntHold = 39,
    AttractCenter = 40,
    ExHeal = 41,
    BossAura = 42,
    Concentration = 43,
    Barrier = 44,
    DamageField = 45,
    Suicide = 46,
    BadClear = 47,
}

/// <summary>Member names of <see cref="BuffType"/>, exactly as written.</summary>
public abstract class BuffTypeExtention : EnumNames<BuffType>
{
    /// <summary>
    /// One more than the highest value, BadClear at 47; BuffCounter has its own 48, so a new member
    /// needs both raised.
    /// </summary>
    public const int BuffTypeNum = 48;
}
