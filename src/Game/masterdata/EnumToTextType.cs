/*
 * Gives each text of one sheet a fixed number and answers questions about the member names. The
 * enum carries the ids, and the static class beside it builds a single name table from the members
 * and sends its lookups through it. Since the table comes from the members themselves, a new text
 * needs no entry there, only a new member and a higher count.
 */
namespace Game;

/// <summary>Text ids of the Default text sheet; binders store the member names, so the names are data.</summary>
public enum EnumToTextType
{
    None = 0,
    Training = 1,
    Party = 2,
    Shop = 3,
    Gacha = 4,
    Information = 5,
    Gift = 6,
    Mission = 7,
    Friend = 8,
    Menu = 9,
    Quest = 10,
    Arena = 11,
    Tower = 12,
    GameEvent = 13,
    Yes = 14,
    No = 15,
    Change = 16,
    Search = 17,
    ActNextHealTime = 18,
    BasicInfo = 19,
    UserId = 20,
    UserLevel = 21,
    TotalStrength = 22,
    Strength = 23,
    UserEntryDate = 24,
    ArenaInfo = 25,
    TotalWinCount = 26,
    BestRank = 27,
    BestGetPoint = 28,
    TotalBattleCount = 29,
    WinDenom = 30,
    RankDenom = 31,
    ArenaPointDenom = 32,
    TimesDenom = 33,
    ItemCountDenom = 34,
    UnitCountDenom = 35,
    PowerupPointDenom = 36,
    GachaPointDenom = 37,
    CoinDenom = 38,
    MagicGemCenom = 39,
    Level = 40,
    Close = 41,
    Month = 42,
    UseItemLimit = 43,
    Use = 44,
    UsedItem = 45,
    NoItem = 46,
    EnoughActPoint = 47,
    HealedAct = 48,
    NoActHealItem = 49,
    Formation = 50,
    UnitList = 51,
    ContentsOpenRequire = 52,
    NotEnoughActPoint = 53,
    Unit = 54,
    Sort = 55,
    SortRarity = 56,
    SortLevel = 57,
    SortPower = 58,
    SortAcquisitionData = 59,
    SortHP = 60,
    SortATK = 61,
    SortDEF = 62,
    SortAwakeCount = 63,
    SortPriorityParty = 64,
    QuitApplication = 65,
    Num = 66,
    Wave = 67,
    BroadCast = 68,
    Next = 69,
    ChangeDataMain = 70,
    ChangeDataDecide = 71,
    Palace = 72,
    AwakeCountParam = 73,
    MinutesAgo = 74,
    HoursAgo = 75,
    DaysAgo = 76,
    LongTimeAgo = 77,
    Return = 78,
}

/// <summary>Member names of <see cref="EnumToTextType"/>, exactly as written.</summary>
public static class EnumToTextTypeExtention
{
    /// <summary>
    /// One more than the last id: the members run from 0 to 78 without a gap, so 78 + 1 = 79.
    /// Nothing computes it, so a new member must raise it by hand. As a const it is also baked into
    /// assemblies that use it, which need a rebuild after a change.
    /// </summary>
    public const int EnumToTextTypeNum = 79;

    private static readonly EnumNameTable<EnumToTextType> m_Dict = EnumNameTable<EnumToTextType>.FromMembers();

    public static string GetName(EnumToTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static EnumToTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
