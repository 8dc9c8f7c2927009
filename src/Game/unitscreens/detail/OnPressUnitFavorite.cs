namespace Game;

/// <summary>Raised by the detail window's favourite toggle with the unit id and the toggle's new value.</summary>
public sealed class OnPressUnitFavorite : Signal<(int UnitId, bool Value)>
{
}
