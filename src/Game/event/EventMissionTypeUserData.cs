namespace Game;

/// <summary>The player's count of one kind of event mission.</summary>
public sealed class EventMissionTypeUserData : IEventMissionTypeUserData
{
    private int m_EventMissionType;
    private int m_Count;

    public EventMissionType eventMissionType { get => (EventMissionType)m_EventMissionType; set => m_EventMissionType = (int)value; }

    public int count { get => m_Count; set => m_Count = value; }
}
