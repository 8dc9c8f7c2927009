namespace Game;

/// <summary>Text ids of the Home text sheet; binders store the member names, so the names are data.</summary>
public enum HomeTextType
{
    None = 0,
    FollowCount = 1,
    FollowPoint = 2,
    BroadCastTitle = 3,
    BroadCastDescription = 4,
    BroadCastCaution = 5,
    BroadCastApplicationStart = 6,
    BroadCastStart = 7,
    BroadCastView = 8,
}

/// <summary>Member names of <see cref="HomeTextType"/>, exactly as written.</summary>
public static class HomeTextTypeExtention
{
    public const int HomeTextTypeNum = 9;

    private static readonly EnumNameTable<HomeTextType> m_Dict = EnumNameTable<HomeTextType>.FromMembers();

    public static string GetName(HomeTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static HomeTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
