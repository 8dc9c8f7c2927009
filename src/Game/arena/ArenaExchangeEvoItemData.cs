namespace Game;

/// <summary>The exchange's own name for a evolution-item offer record (the offer record serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeEvoItemData
{
}
