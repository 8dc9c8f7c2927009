namespace Game;

/// <summary>The party step's position editor button was pressed.</summary>
public sealed class OnPressPositionEdit : Signal
{
}
