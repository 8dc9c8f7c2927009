/*
 * Holds one enemy row for a tower quest, placed by quest, tower and floor instead of area and
 * stage.
 */
namespace Game;

/// <summary>An enemy shown before a tower quest.</summary>
public class TowerQuestDisplayEnemyData : ITowerQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    private int m_Id;
    private int m_QuestId;
    private int m_TowerId;
    private int m_Floor;
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int questId { get => m_QuestId; set => m_QuestId = value; }

    public int towerId { get => m_TowerId; set => m_TowerId = value; }

    public int floor { get => m_Floor; set => m_Floor = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    /// <summary>
    /// The casts go both ways unchecked, so an undefined number survives as an unnamed UnitType
    /// value.
    /// </summary>
    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    /// <summary>
    /// Identifies the enemy row; questId can be shared by several.
    /// </summary>
    public int key => m_Id;
}
