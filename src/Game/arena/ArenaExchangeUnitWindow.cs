namespace Game;

/// <summary>The list of unit offers.</summary>
public class ArenaExchangeUnitWindow : ScrollWindowBase<ArenaExchangeUnitItem, IArenaExchangeItemData>
{
}
