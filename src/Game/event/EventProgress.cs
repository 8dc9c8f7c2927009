/*
 * Answers cleared and opened checks by comparing ids with one stored id, which works only while
 * ids rise in play order.
 */
namespace Game;

/// <summary>How far the player has cleared one event.</summary>
public sealed class EventProgress : IEventProgress
{
    private int m_ClearedStageId;
    private int m_ClearedQuestId;

    public int clearedStageId { get => m_ClearedStageId; set => m_ClearedStageId = value; }

    public int clearedQuestId { get => m_ClearedQuestId; set => m_ClearedQuestId = value; }

    public bool IsClearedStage(int stageId) => m_ClearedStageId >= stageId;

    public bool IsClearedQuest(int questId) => m_ClearedQuestId >= questId;

    /// <summary>
    /// With 4 cleared, stage 5 is open and 6 is not; with 0, stage 1 is open.
    /// </summary>
    public bool IsOpenedStage(int stageId) => m_ClearedStageId + 1 >= stageId;

    public bool IsOpenedQuest(int questId) => m_ClearedQuestId + 1 >= questId;
}
