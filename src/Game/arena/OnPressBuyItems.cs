namespace Game;

/// <summary>An item offer and the count confirmed for it.</summary>
public sealed class OnPressBuyItems : Signal<(ArenaExchangeItemData entry, int count)>
{
}
