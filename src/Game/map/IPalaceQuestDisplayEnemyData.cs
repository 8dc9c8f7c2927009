/*
 * Adds the palace and palace quest ids to the fields that IDisplayEnemyData also has.
 */
namespace Game;

/// <summary>Read view of <see cref="PalaceQuestDisplayEnemyData"/>.</summary>
public interface IPalaceQuestDisplayEnemyData
{
    int id { get; }

    int palaceId { get; }

    int palaceQuestId { get; }

    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
