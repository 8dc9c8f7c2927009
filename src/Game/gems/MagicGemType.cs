namespace Game;

/// <summary>The kind of a magic gem, named by its master id; the kind decides what its set bonus raises.</summary>
public enum MagicGemType
{
    HP = 1,
    Atk = 2,
    Def = 3,
    MotionSpeed = 4,
    Critical = 5,
    CritlcalDamage = 6,
}

/// <summary>Member names of <see cref="MagicGemType"/>, exactly as written.</summary>
public static class MagicGemTypeExtention
{
    public const int MagicGemTypeNum = 6;

    private static readonly EnumNameTable<MagicGemType> m_Dict = EnumNameTable<MagicGemType>.FromMembers();

    public static string GetName(MagicGemType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static MagicGemType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
