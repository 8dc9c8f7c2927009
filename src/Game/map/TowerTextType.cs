namespace Game;

/// <summary>Text ids of the Tower text sheet; binders store the member names, so the names are data.</summary>
public enum TowerTextType
{
    None = 0,
    RewardCheck = 1,
    Floor = 2,
    ItemNum = 3,
    ResetTimer = 4,
    ResetTimerZeroDay = 5,
    Top = 6,
    End = 7,
    Expired = 8,
}

/// <summary>Member names of <see cref="TowerTextType"/>, exactly as written.</summary>
public static class TowerTextTypeExtention
{
    public const int TowerTextTypeNum = 9;

    private static readonly EnumNameTable<TowerTextType> m_Dict = EnumNameTable<TowerTextType>.FromMembers();

    public static string GetName(TowerTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static TowerTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
