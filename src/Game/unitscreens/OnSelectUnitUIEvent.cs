namespace Game;

/// <summary>Raised by the unit animation item of the unit detail screen.</summary>
public sealed class OnSelectUnitUIEvent : Signal<IUnitData>
{
}
