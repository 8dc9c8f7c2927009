/*
 * Exposes an enemy shown for a quest; EventUtility selects these records by eventQuestId, not by
 * stage.
 */
namespace Game;

/// <summary>Read view of <see cref="EventQuestDisplayEnemyData"/>.</summary>
public interface IEventQuestDisplayEnemyData
{
    int id { get; }

    int eventStageId { get; }

    int eventQuestId { get; }

    int resourceID { get; }

    int level { get; }

    UnitType unitType { get; }
}
