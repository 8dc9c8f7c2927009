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

public abstract class RewardTypeExtention : EnumNames<RewardType>
{
    public const int RewardTypeNum = 9;
}
