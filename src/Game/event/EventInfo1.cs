namespace Game;

/// <summary>The mission sheets of the first event series, master and player data.</summary>
public sealed class EventInfo1 : IEventInfo1
{
    private EventMissionSheetUserData[]? m_EventMissionSheetUserDatas;
    private EventMissionTypeUserData[]? m_EventMissionTypeUserDatas;

    public EventMissionSheetUserData[]? eventMissionSheetUserDatas { get => m_EventMissionSheetUserDatas; set => m_EventMissionSheetUserDatas = value; }

    public EventMissionTypeUserData[]? eventMissionTypeUserDatas { get => m_EventMissionTypeUserDatas; set => m_EventMissionTypeUserDatas = value; }
}
