namespace Game;

/// <summary>A hard quest; it also reads as a story quest.</summary>
public class HardQuestData : IHardQuestData, IQuestData, IKey
{
    private int m_Id;
    private int m_AreaId;
    private int m_StageId;
    private string? m_QuestName;
    private int m_Act;
    private int m_Exp;
    private int m_BeforeStoryId;
    private int m_AfterStoryId;
    private string? m_ResourcePath;

    public int id { get => m_Id; set => m_Id = value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public string questName { get => m_QuestName ?? ""; set => m_QuestName = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int exp { get => m_Exp; set => m_Exp = value; }

    public int beforeStoryId { get => m_BeforeStoryId; set => m_BeforeStoryId = value; }

    public int afterStoryId { get => m_AfterStoryId; set => m_AfterStoryId = value; }

    public string resourcePath { get => m_ResourcePath ?? ""; set => m_ResourcePath = value; }

    public int key => m_Id;
}
