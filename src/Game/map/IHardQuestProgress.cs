/*
 * Offers one area's hard progress as raw cleared ids and as cleared or opened checks, without the
 * setters.
 */
namespace Game;

/// <summary>Read-only view of <see cref="HardQuestProgress"/>.</summary>
public interface IHardQuestProgress
{
    int areaId { get; }

    int clearedStageId { get; }

    int clearedQuestId { get; }

    bool IsClearedStage(int stageId);

    

    bool IsOpenedStage(int stageId);

    

    bool IsClearedQuest(int questId);

    

    bool IsOpenedQuest(int questId);
}
