namespace Game;

/// <summary>The garden was chosen on the map.</summary>
public sealed class OnSelectGarden : Engine.Signal
{
}
