namespace Game;

/// <summary>Raised with the controller that starts closing.</summary>
public sealed class OnUICloseEvent : Signal<UIWindowController>
{
}
