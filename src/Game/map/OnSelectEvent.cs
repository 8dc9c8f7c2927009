namespace Game;

/// <summary>An event's icon was chosen on the map (its id).</summary>
public sealed class OnSelectEvent : Engine.Signal<int>
{
}
