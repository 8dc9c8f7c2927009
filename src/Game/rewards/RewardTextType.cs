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
public abstract class RewardTextTypeExtention : EnumNames<RewardTextType>
{
    public const int RewardTextTypeNum = 6;
}
