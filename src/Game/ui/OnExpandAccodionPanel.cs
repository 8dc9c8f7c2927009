namespace Game;

/// <summary>Raised with true when an accordion header opens and false when it closes.</summary>
public sealed class OnExpandAccodionPanel : Signal<bool>
{
}
