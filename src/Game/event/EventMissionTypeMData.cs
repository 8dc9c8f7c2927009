namespace Game;

/// <summary>One event mission type with its title format ({0} is the needed count).</summary>
public sealed class EventMissionTypeMData : IEventMissionTypeMData, IKey
{
    private int m_EventMissionType;
    private string? m_Name;

    public EventMissionType eventMissionType { get => (EventMissionType)m_EventMissionType; set => m_EventMissionType = (int)value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    public int key => m_EventMissionType;
}
