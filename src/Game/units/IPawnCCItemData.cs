namespace Game;

/// <summary>Read view of <see cref="PawnCCItemData"/>.</summary>
public interface IPawnCCItemData
{
    int id { get; }

    ItemId itemId { get; }

    PawnItemType pawnItemType { get; }

    UnitType unitType { get; }

    CCGemSize cCGemSize { get; }
}
