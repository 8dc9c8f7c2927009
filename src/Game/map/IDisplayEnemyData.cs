namespace Game;

/// <summary>Read view of <see cref="DisplayEnemyData"/>.</summary>
public interface IDisplayEnemyData
{
    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
