namespace Game;

/// <summary>Raised by the Info window's awakening button.</summary>
public sealed class OnPressUnitRebirth : Signal<IUnitData>
{
}
