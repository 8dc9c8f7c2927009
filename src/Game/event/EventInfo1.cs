/*
 * Carries event 1's mission rows to the event cache, which joins each sheet to its type row by
 * mission type and to the player's rows by mission id and type. A null sheet array gives no
 * missions there; any other null array leaves its part of the entries null.
 */
namespace Game;

/// <summary>The mission sheets of the first event series, master and player data.</summary>
public sealed class EventInfo1 : IEventInfo1
{
    private EventMissionSheetMData[]? m_EventMissionSheetMDatas;
    private EventMissionTypeMData[]? m_EventMissionTypeMDatas;
    private EventMissionSheetUserData[]? m_EventMissionSheetUserDatas;
    private EventMissionTypeUserData[]? m_EventMissionTypeUserDatas;

    public EventMissionSheetMData[]? eventMissionSheetMDatas { get => m_EventMissionSheetMDatas; set => m_EventMissionSheetMDatas = value; }

    public EventMissionTypeMData[]? eventMissionTypeMDatas { get => m_EventMissionTypeMDatas; set => m_EventMissionTypeMDatas = value; }

    public EventMissionSheetUserData[]? eventMissionSheetUserDatas { get => m_EventMissionSheetUserDatas; set => m_EventMissionSheetUserDatas = value; }

    public EventMissionTypeUserData[]? eventMissionTypeUserDatas { get => m_EventMissionTypeUserDatas; set => m_EventMissionTypeUserDatas = value; }
}
