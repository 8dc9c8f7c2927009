/*
 * Adds the garden stage and quest ids to the fields that IDisplayEnemyData also has.
 */
namespace Game;

/// <summary>Read view of <see cref="GardenQuestDisplayEnemyData"/>.</summary>
public interface IGardenQuestDisplayEnemyData
{
    int id { get; }

    int gardenStageId { get; }

    int gardenQuestId { get; }

    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
