namespace Game;

/// <summary>The exchange's own name for a unit offer entry (the unit entry serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeUnit
{
}
