namespace Game;

/// <summary>Text ids of the Arena text sheet; binders store the member names, so the names are data.</summary>
public enum ArenaTextType
{
    None = 0,
    NowRank = 1,
    Ranking = 2,
    PrevRanking = 3,
    CheckReward = 4,
    NowPoints = 5,
    BattleCount = 6,
    WinCount = 7,
    ArenaExchange = 8,
    ArenaTerm = 9,
    SelectRibal = 10,
    Reloard = 11,
    Medal = 12,
    EnoughBP = 13,
    PointReward = 14,
    RankingReward = 15,
    NowRanking = 16,
    TopRanking = 17,
    FriendRanking = 18,
    MyRanking = 19,
    HavePoint = 20,
    Battle = 21,
    ExchangeTerm = 22,
    ExchangeCount = 23,
    ExchangeExec = 24,
    MedalValue = 25,
    ExchangeUnit = 26,
    ExchangeItem = 27,
    ExchangeEvoItem = 28,
    Level = 29,
    RankDenom = 30,
    Formation = 31,
    BattleStart = 32,
    UseBpHealItem = 33,
    UseItem = 34,
    UsedItem = 35,
    NoBpItem = 36,
    NoPvpParty = 37,
    NoPartyUnit = 38,
    DefenceHistory = 39,
    RevengeSuccess = 40,
    RevengeExpired = 41,
    NoHistory = 42,
}

/// <summary>Member names of <see cref="ArenaTextType"/>, exactly as written.</summary>
public abstract class ArenaTextTypeExtention : EnumNames<ArenaTextType>
{
    public const int ArenaTextTypeNum = 43;
}
