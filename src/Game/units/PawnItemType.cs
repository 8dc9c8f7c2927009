namespace Game;

/// <summary>The kind of a pawn growth item.</summary>
public enum PawnItemType
{
    DraftItem = 1,
    Material = 2,
}

/// <summary>Member names of <see cref="PawnItemType"/>, exactly as written.</summary>
public static class PawnItemTypeExtention
{
    public const int PawnItemTypeNum = 2;

    private static readonly EnumNameTable<PawnItemType> m_Dict = EnumNameTable<PawnItemType>.FromMembers();

    public static string GetName(PawnItemType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static PawnItemType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
