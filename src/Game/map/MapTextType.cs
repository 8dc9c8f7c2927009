namespace Game;

/// <summary>Text ids of the Map text sheet; binders store the member names, so the names are data.</summary>
public enum MapTextType
{
    Normal = 0,
    Hard = 1,
    EnemyDetail = 2,
    Emergency = 3,
    SupporterSelect = 4,
    PartyEdit = 5,
    Go = 6,
    ErrorPartyNum = 7,
    StarNum = 8,
    ErrorMagicGemLimitOver = 9,
    cbt_complete = 10,
    ContentsOpenDialog = 11,
    QuestComplete = 12,
}

/// <summary>Member names of <see cref="MapTextType"/>, exactly as written.</summary>
public static class MapTextTypeExtention
{
    public const int MapTextTypeNum = 13;

    private static readonly EnumNameTable<MapTextType> m_Dict = EnumNameTable<MapTextType>.FromMembers();

    public static string GetName(MapTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static MapTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
