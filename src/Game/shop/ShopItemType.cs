namespace Game;

/// <summary>The shop product kinds.</summary>
public enum ShopItemType
{
    None = 1,
    TimeAndNumLimit = 2,
    NumLimit = 3,
    Limited = 4,
    StartDays = 5,
}
