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
public static class HitEffectTypeExtention
{
    public const int HitEffectTypeNum = 17;

    private static readonly EnumNameTable<HitEffectType> m_Dict = EnumNameTable<HitEffectType>.FromMembers();

    public static string GetName(HitEffectType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static HitEffectType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
