namespace Game;

/// <summary>The tower was chosen on the map.</summary>
public sealed class OnSelectTower : Engine.Signal
{
}
