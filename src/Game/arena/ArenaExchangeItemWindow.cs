namespace Game;

/// <summary>The list of item or evolution-item offers.</summary>
public class ArenaExchangeItemWindow : ScrollWindowBase<ArenaExchangeItem, IArenaExchangeItemData>
{
}
