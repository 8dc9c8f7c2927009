namespace Game;

/// <summary>The exchange's own name for a evolution-item offer entry (the item entry serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeEvoItem
{
}
