namespace Game;

/// <summary>Raised when the icon of a unit whose special move is ready is pressed.</summary>
public sealed class BattleUnitIconPressEvent : Signal<BattleUnitIconPress>
{
}
