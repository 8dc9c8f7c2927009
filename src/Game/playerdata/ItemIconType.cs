namespace Game;

/// <summary>The point kinds shown like items.</summary>
public enum ItemIconType
{
    ManaPoint = 1,
    GachaPoint = 2,
    FreeCoin = 3,
    PaidCoin = 4,
    ArenaPoint = 5,
    ActPoint = 6,
}

/// <summary>Member names of <see cref="ItemIconType"/>, exactly as written.</summary>
public abstract class ItemIconTypeExtention : EnumNames<ItemIconType>;
