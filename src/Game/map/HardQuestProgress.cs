/*
 * Keeps the highest cleared stage and quest id of one area and answers cleared or opened by
 * comparing ids, which relies on ids rising in play order.
 */
namespace Game;

/// <summary>The hard mode's progress in one area.</summary>
public sealed class HardQuestProgress : IHardQuestProgress
{
    private int m_AreaId;
    private int m_ClearedStageId;
    private int m_ClearedQuestId;

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int clearedStageId { get => m_ClearedStageId; set => m_ClearedStageId = value; }

    public int clearedQuestId { get => m_ClearedQuestId; set => m_ClearedQuestId = value; }

    public bool IsClearedStage(int stageId) => m_ClearedStageId >= stageId;

    /// <summary>
    /// One past the last cleared id counts as open: with 4 cleared, 5 is open and 6 is not.
    /// </summary>
    public bool IsOpenedStage(int stageId) => m_ClearedStageId + 1 >= stageId;

    public bool IsClearedQuest(int questId) => m_ClearedQuestId >= questId;

    public bool IsOpenedQuest(int questId) => m_ClearedQuestId + 1 >= questId;
}
