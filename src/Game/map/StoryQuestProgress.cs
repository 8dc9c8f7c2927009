namespace Game;

/// <summary>The story mode's progress: the highest cleared area, stage and quest.</summary>
public sealed class StoryQuestProgress : IStoryProgress
{
    private int m_ClearedAreaId;
    private int m_ClearedStageId;
    private int m_ClearedQuestId;

    public int clearedAreaId { get => m_ClearedAreaId; set => m_ClearedAreaId = value; }

    public int clearedStageId { get => m_ClearedStageId; set => m_ClearedStageId = value; }

    public int clearedQuestId { get => m_ClearedQuestId; set => m_ClearedQuestId = value; }
}
