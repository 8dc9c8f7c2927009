namespace Game;

/// <summary>Raised with the index of the chosen tab.</summary>
public sealed class UITabEvent : Signal<int>
{
}
