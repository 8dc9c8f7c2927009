namespace Game;

/// <summary>Raised with a unit's data; nothing in the game raises it.</summary>
public sealed class OnPressUnitIcon : Signal<IUnitData>
{
}
