/*
 * Carries one enemy preview as plain values; EventQuestSelectController gets a quest's enemies
 * through EventUtility and passes them into that quest's row data.
 */
namespace Game;

/// <summary>An enemy shown in an event quest's details before the battle.</summary>
public sealed class EventQuestDisplayEnemyData : IEventQuestDisplayEnemyData, IDisplayEnemyData, IKey
{
    private int m_Id;
    private int m_EventStageId;
    private int m_EventQuestId;
    private int m_ResourceID;
    private int m_Level;
    private int m_UnitType;

    public int id { get => m_Id; set => m_Id = value; }

    public int eventStageId { get => m_EventStageId; set => m_EventStageId = value; }

    public int eventQuestId { get => m_EventQuestId; set => m_EventQuestId = value; }

    public int resourceID { get => m_ResourceID; set => m_ResourceID = value; }

    public int level { get => m_Level; set => m_Level = value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    /// <summary>
    /// The row's own id is the key rather than eventQuestId, since one quest can list several
    /// enemies.
    /// </summary>
    public int key => m_Id;
}
