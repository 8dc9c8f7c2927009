namespace Game;

/// <summary>The exchange's own name for a controller of the evolution-item page (the item page's controller serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeEvoItemController
{
}
