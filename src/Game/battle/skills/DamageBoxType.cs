namespace Game;

/// <summary>The box areas of attacks made without an effect template.</summary>
public enum DamageBoxType
{
    e3WeissBPassiveSkill1 = 1,
    e3OrnisterCPassiveSkill1 = 2,
    e3LetiaAPassiveSkill1 = 3,
    OrnisterCleave = 4,
    BanagahaCleave = 5,
}

/// <summary>Member names of <see cref="DamageBoxType"/>, exactly as written.</summary>
public static class DamageBoxTypeExtention
{
    public const int DamageBoxTypeNum = 5;

    private static readonly EnumNameTable<DamageBoxType> m_Dict = EnumNameTable<DamageBoxType>.FromMembers();

    public static string GetName(DamageBoxType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DamageBoxType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
