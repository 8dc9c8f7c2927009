/*
 * Adds the quest, tower and floor numbers to the fields that IDisplayEnemyData also has.
 */
namespace Game;

/// <summary>Read view of <see cref="TowerQuestDisplayEnemyData"/>.</summary>
public interface ITowerQuestDisplayEnemyData
{
    int id { get; }

    int questId { get; }

    int towerId { get; }

    int floor { get; }

    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
