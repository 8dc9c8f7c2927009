namespace Game;

/// <summary>The palace was chosen on the map.</summary>
public sealed class OnSelectPalace : Engine.Signal
{
}
