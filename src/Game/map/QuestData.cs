/*
 * Holds one quest row: its place in area and stage, its cost and experience values, and the ids of
 * the stories around it. The properties pass straight through to the fields, without range checks.
 */
namespace Game;

/// <summary>A story quest; the hard quest record is this record under its own name.</summary>
public class QuestData : IQuestData, IKey
{
    /// <summary>
    /// Protected, so a derived record reuses this storage instead of declaring its own.
    /// </summary>
    protected int m_Id;
    protected int m_AreaId;
    protected int m_StageId;
    protected string? m_QuestName;
    protected int m_Act;
    protected int m_Exp;
    protected int m_BeforeStoryId;
    protected int m_AfterStoryId;
    protected string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    /// <summary>
    /// A row without a name reads as an empty string, so callers need no null check.
    /// </summary>
    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int beforeStoryId { get => m_BeforeStoryId; set => m_BeforeStoryId = value; }

    public int afterStoryId { get => m_AfterStoryId; set => m_AfterStoryId = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
