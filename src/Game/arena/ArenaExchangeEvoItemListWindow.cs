namespace Game;

/// <summary>The exchange's own name for a plain list of evolution-item offers (the item page's list serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeEvoItemListWindow
{
}
