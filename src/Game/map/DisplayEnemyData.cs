namespace Game;

/// <summary>An enemy to show before a quest, without id or key.</summary>
public class DisplayEnemyData : IDisplayEnemyData
{
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }
}
