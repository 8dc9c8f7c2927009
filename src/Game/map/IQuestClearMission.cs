/*
 * Identifies a quest by area, stage and quest id and gives read access to its three mission flags.
 */
namespace Game;

/// <summary>Read-only view of <see cref="QuestClearMission"/>.</summary>
public interface IQuestClearMission
{
    int areaId { get; }

    int stageId { get; }

    int questId { get; }

    bool mission1 { get; }

    bool mission2 { get; }

    bool mission3 { get; }

    bool IsComplete();

    

    bool[] GetMissionState();
}
