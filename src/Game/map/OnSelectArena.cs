namespace Game;

/// <summary>The arena was chosen on the map.</summary>
public sealed class OnSelectArena : Engine.Signal
{
}
