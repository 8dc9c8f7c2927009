namespace Game;

/// <summary>The exchange's own name for a unit offer record (the offer record serves it); it has no behaviour of its own.</summary>
public sealed class ArenaExchangeUnitData
{
}
