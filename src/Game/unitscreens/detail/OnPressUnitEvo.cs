namespace Game;

/// <summary>Raised by the evolution window's button.</summary>
public sealed class OnPressUnitEvo : Signal<IUnitData>
{
}
