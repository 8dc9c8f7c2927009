namespace Game;

/// <summary>The limit kinds of coin products.</summary>
public enum ShopCoinLimitType
{
    None = 1,
    TimeAndNumLimit = 2,
    NumLimit = 3,
    Limited = 4,
}

/// <summary>Member names of <see cref="ShopCoinLimitType"/>, exactly as written.</summary>
public abstract class ShopCoinLimitTypeExtention : EnumNames<ShopCoinLimitType>
{
    public const int ShopCoinLimitTypeNum = 4;
}
