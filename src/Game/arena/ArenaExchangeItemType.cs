namespace Game;

/// <summary>Which exchange menu lists an offer.</summary>
public enum ArenaExchangeItemType
{
    Unit = 1,
    NormalItem = 2,
    EvoItem = 3,
}

/// <summary>The name table of <see cref="ArenaExchangeItemType"/>.</summary>
public abstract class ArenaExchangeItemTypeExtention : EnumNames<ArenaExchangeItemType>
{
    public const int ArenaExchangeItemTypeNum = 3;
}
