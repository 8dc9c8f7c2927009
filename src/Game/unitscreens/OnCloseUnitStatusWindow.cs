namespace Game;

/// <summary>Raised when a unit status window closes; nothing in the game raises it.</summary>
public sealed class OnCloseUnitStatusWindow : Signal
{
}
