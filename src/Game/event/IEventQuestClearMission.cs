/*
 * Exposes a quest's three mission flags; EventUtility counts the true entries of GetMissionState
 * as its stars.
 */
namespace Game;

/// <summary>Read-only view of <see cref="EventQuestClearMission"/>.</summary>
public interface IEventQuestClearMission
{
    int stageId { get; }

    int questId { get; }

    bool mission1 { get; }

    bool mission2 { get; }

    bool mission3 { get; }

    bool[] GetMissionState();

    

    bool IsComplete();
}
