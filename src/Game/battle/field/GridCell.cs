namespace Game;

/// <summary>Marks one cell object of a laid-out grid.</summary>
public sealed class GridCell : Component
{
}
