namespace Game;

/// <summary>Read view of <see cref="UnitEvoItemData"/>.</summary>
public interface IUnitEvoItemData
{
    int id { get; }

    ItemId itemId { get; }

    UnitItemType unitItemType { get; }

    UnitType unitType { get; }

    GemSize gemSize { get; }
}
