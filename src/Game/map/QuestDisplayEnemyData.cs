/*
 * Holds one row of the enemies listed for a quest, tied to it by area, stage and quest id.
 */
namespace Game;

/// <summary>An enemy shown before a story quest; the hard quest's is this record under its own name.</summary>
public class QuestDisplayEnemyData : IQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    protected int m_Id;
    protected int m_AreaId;
    protected int m_StageId;
    protected int m_QuestId;
    protected int m_ResourceID;
    protected int m_Level;
    protected int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public int stageId { get => m_StageId; set => m_StageId = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    /// <summary>
    /// Kept as a number and cast on reading, without a check that UnitType defines it.
    /// </summary>
    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    /// <summary>
    /// The row's own id, not the quest's, so several enemies can share one questId.
    /// </summary>
    public int key => m_Id;
}
