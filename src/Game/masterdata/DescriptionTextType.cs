namespace Game;

/// <summary>Text ids of the Description text sheet; binders store the member names, so the names are data.</summary>
public enum DescriptionTextType
{
    None = 0,
    PowerupPoint = 1,
    Coin = 2,
    GachaPoint = 3,
    ArenaPoint = 4,
}

/// <summary>Member names of <see cref="DescriptionTextType"/>, exactly as written.</summary>
public static class DescriptionTextTypeExtention
{
    public const int DescriptionTextTypeNum = 5;

    private static readonly EnumNameTable<DescriptionTextType> m_Dict = EnumNameTable<DescriptionTextType>.FromMembers();

    public static string GetName(DescriptionTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static DescriptionTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
