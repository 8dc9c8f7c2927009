namespace Game;

/// <summary>Raised when a window part asks its screen to close.</summary>
public sealed class UIWindowCloseEvent : Signal
{
}
