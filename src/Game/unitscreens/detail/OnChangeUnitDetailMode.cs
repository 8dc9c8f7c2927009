namespace Game;

/// <summary>Raised by the detail window's tab toggles with the tab asked for.</summary>
public sealed class OnChangeUnitDetailMode : Signal<UnitDetailMode>
{
}
