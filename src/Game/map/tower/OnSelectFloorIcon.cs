namespace Game;

/// <summary>A floor icon was tapped (its floor number).</summary>
public sealed class OnSelectFloorIcon : Engine.Signal<int>
{
}
