/*
 * Describes one enemy to display, linked by ids to its palace and quest, with its unit type stored
 * as an integer.
 */
namespace Game;

/// <summary>An enemy shown before a palace quest.</summary>
public class PalaceQuestDisplayEnemyData : IPalaceQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    private int m_Id;
    private int m_PalaceId;
    private int m_PalaceQuestId;
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int palaceId { get => m_PalaceId; set => m_PalaceId = value; }

    public int palaceQuestId { get => m_PalaceQuestId; set => m_PalaceQuestId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    /// <summary>
    /// Cast both ways without a check, so a number outside the enum passes through unnoticed.
    /// </summary>
    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public int key => m_Id;
}
