namespace Game;

/// <summary>Read-only view of <see cref="TowerProgress"/>.</summary>
public interface ITowerProgress
{
    int towerId { get; }

    int clearedFloor { get; }
}
