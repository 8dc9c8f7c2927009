namespace Game;

/// <summary>Raised by the Info window's level-up button.</summary>
public sealed class OnPressUnitLevelUp : Signal<IUnitData>
{
}
