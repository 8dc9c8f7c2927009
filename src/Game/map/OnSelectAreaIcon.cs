namespace Game;

/// <summary>A map icon was pressed.</summary>
public sealed class OnSelectAreaIcon : Engine.Signal<AreaIconData>
{
}
