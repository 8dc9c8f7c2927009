namespace Game;

/// <summary>A unit offer and the count confirmed for it.</summary>
public sealed class OnPressBuyUnit : Signal<(ArenaExchangeItemData entry, int count)>
{
}
