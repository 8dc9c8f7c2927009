namespace Game;

/// <summary>The rank of a pawn in its class-change tree.</summary>
public enum PawnRank
{
    First = 1,
    Second = 2,
    Third = 3,
}

/// <summary>Member names of <see cref="PawnRank"/>, exactly as written.</summary>
public static class PawnRankExtention
{
    public const int PawnRankNum = 3;

    private static readonly EnumNameTable<PawnRank> m_Dict = EnumNameTable<PawnRank>.FromMembers();

    public static string GetName(PawnRank value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static PawnRank GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
