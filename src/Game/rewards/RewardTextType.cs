namespace Game;

/// <summary>Text ids of the Reward text sheet; binders store the member names, so the names are data.</summary>
public enum RewardTextType
{
    None = 0,
    PowerupPoint = 1,
    Coin = 2,
    GachaPoint = 3,
    ArenaPoint = 4,
    ActPoint = 5,
}

/// <summary>Member names of <see cref="RewardTextType"/>, exactly as written.</summary>
public static class RewardTextTypeExtention
{
    public const int RewardTextTypeNum = 6;

    private static readonly EnumNameTable<RewardTextType> m_Dict = EnumNameTable<RewardTextType>.FromMembers();

    public static string GetName(RewardTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static RewardTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
