/*
 * Holds one enemy shown for a garden quest, with the ids of its stage and quest, and offers its
 * own id as the lookup key.
 */
namespace Game;

/// <summary>An enemy shown before a garden quest.</summary>
public class GardenQuestDisplayEnemyData : IGardenQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    private int m_Id;
    private int m_GardenStageId;
    private int m_GardenQuestId;
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int gardenStageId { get => m_GardenStageId; set => m_GardenStageId = value; }

    public int gardenQuestId { get => m_GardenQuestId; set => m_GardenQuestId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    /// <summary>
    /// Kept as an int and cast both ways without a range check, so a number with no UnitType name
    /// passes through unchanged.
    /// </summary>
    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public int key => m_Id;
}
