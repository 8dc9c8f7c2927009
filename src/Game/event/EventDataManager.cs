namespace Game;

/// <summary>Event master and player data by event id.</summary>
public partial class EventDataManager
{
    private readonly Dictionary<int, IEventMData> m_EventMDatas = [];
    private readonly Dictionary<int, EventQuestUserData> m_EventUserDatas = [];

    /// <summary>The last event data answer; the event cache is built from it with the event screens.</summary>
    public EventConnection.Response.ConnectionEventDatas? eventDatas { get; private set; }

    /// <summary>The event the player is in; -1 in lookups stands for it.</summary>
    public int currentEventId { get; set; }

    public void InitializeEventDataManager(EventConnection.Response.ConnectionEventDatas datas) => eventDatas = datas;

    /// <summary>Keeps an event's master record under its id.</summary>
    public void SetEventMData(IEventMData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        m_EventMDatas[_data.key] = _data;
    }

    /// <summary>Keeps the player's data of an event under the id as given.</summary>
    public void SetEventUserData(int _id, EventQuestUserData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        m_EventUserDatas[_id] = _data;
    }

    public IEventMData? GetEventMData(int _id) => m_EventMDatas.GetValueOrDefault(_id == -1 ? currentEventId : _id);

    public EventQuestUserData? GetEventUserData(int _id) => m_EventUserDatas.GetValueOrDefault(_id == -1 ? currentEventId : _id);
}
