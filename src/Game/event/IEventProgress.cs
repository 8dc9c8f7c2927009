/*
 * Exposes the cleared stage and quest ids of an event; EventUtility takes both as 0 when no
 * progress exists.
 */
namespace Game;

/// <summary>Read-only view of <see cref="EventProgress"/>.</summary>
public interface IEventProgress
{
    int clearedStageId { get; }

    int clearedQuestId { get; }

    bool IsClearedStage(int stageId);

    

    bool IsClearedQuest(int questId);

    

    bool IsOpenedStage(int stageId);

    

    bool IsOpenedQuest(int questId);
}
