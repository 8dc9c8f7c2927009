namespace Game;

/// <summary>Text ids of the Mission text sheet; binders store the member names, so the names are data.</summary>
public enum MissionTextType
{
    None = 0,
    Daily = 1,
    Total = 2,
    Complete = 3,
    Receive = 4,
}

/// <summary>Member names of <see cref="MissionTextType"/>, exactly as written.</summary>
public static class MissionTextTypeExtention
{
    public const int MissionTextTypeNum = 5;

    private static readonly EnumNameTable<MissionTextType> m_Dict = EnumNameTable<MissionTextType>.FromMembers();

    public static string GetName(MissionTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static MissionTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
