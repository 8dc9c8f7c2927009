namespace Game;

/// <summary>The kind of a reward; 0 and values above 9 mean "not set".</summary>
public enum RewardType
{
    Unit = 1,
    Item = 2,
    FreeCoin = 3,
    ManaPoint = 4,
    GachaPoint = 5,
    ArenaPoint = 6,
    MagicGem = 7,
    ActPoint = 8,
    PaidCoin = 9,
}

public static class RewardTypeExtention
{
    public const int RewardTypeNum = 9;

    private static readonly EnumNameTable<RewardType> s_table = EnumNameTable<RewardType>.FromMembers();

    public static string GetName(RewardType type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static RewardType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
