namespace Game;

/// <summary>A story area was chosen on the map.</summary>
public sealed class OnSelectArea : Engine.Signal<IAreaData>
{
}
