namespace Game;

/// <summary>Whether a gem effect's value is a plain amount or a rate.</summary>
public enum MagicGemEffectValueType
{
    Default = 1,
    Rate = 2,
}

/// <summary>Member names of <see cref="MagicGemEffectValueType"/>, exactly as written.</summary>
public static class MagicGemEffectValueTypeExtention
{
    public const int MagicGemEffectValueTypeNum = 2;

    private static readonly EnumNameTable<MagicGemEffectValueType> m_Dict = EnumNameTable<MagicGemEffectValueType>.FromMembers();

    public static string GetName(MagicGemEffectValueType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static MagicGemEffectValueType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
