namespace Game;

/// <summary>Raised by the detail window's support button with the unit id.</summary>
public sealed class OnPressSupportUnit : Signal<int>
{
}
