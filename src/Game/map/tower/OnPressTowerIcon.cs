namespace Game;

/// <summary>A button of the floor-select window was pressed.</summary>
public sealed class OnPressTowerIcon : Engine.Signal<TowerIconType>
{
}
