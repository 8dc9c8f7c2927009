namespace Game;

/// <summary>The effect played on a hit target.</summary>
public enum HitEffectType
{
    None = 0,
    SlashS = 1,
    StabS = 2,
    ImpactS = 3,
    SlashL = 4,
    StabL = 5,
    ImpactL = 6,
    Smash = 7,
    Earth = 8,
    Fire = 9,
    Ice = 10,
    Lightning = 11,
    Water = 12,
    Dodge = 13,
    Scratch = 14,
    RangeHit = 15,
    Heal = 16,
}

/// <summary>Member names of <see cref="HitEffectType"/>, exactly as written.</summary>
public abstract class HitEffectTypeExtention : EnumNames<HitEffectType>
{
    public const int HitEffectTypeNum = 17;
}
