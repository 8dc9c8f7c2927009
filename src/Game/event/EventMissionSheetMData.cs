namespace Game;

/// <summary>One event mission: its sheet, what it counts and the count it needs.</summary>
public sealed class EventMissionSheetMData : IEventMissionSheetMData, IKey
{
    private int m_Id;
    private int m_SheetId;
    private int m_MissionType;
    private int m_Count;

    public int id { get => m_Id; set => m_Id = value; }

    public int sheetId { get => m_SheetId; set => m_SheetId = value; }

    public EventMissionType missionType { get => (EventMissionType)m_MissionType; set => m_MissionType = (int)value; }

    public int count { get => m_Count; set => m_Count = value; }

    public int key => m_Id;
}
