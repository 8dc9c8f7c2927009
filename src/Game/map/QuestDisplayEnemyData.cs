namespace Game;

/// <summary>An enemy shown before a story quest.</summary>
public class QuestDisplayEnemyData : IQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    private int m_Id;
    private int m_AreaId;
    private int m_StageId;
    private int m_QuestId;
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public int key => m_Id;
}
