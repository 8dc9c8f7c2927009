namespace Game;

/// <summary>Event master and player data by event id.</summary>
public partial class EventDataManager
{
    /// <summary>The last event data answer; the event cache is built from it with the event screens.</summary>
    public EventConnection.Response.ConnectionEventDatas? eventDatas { get; private set; }

    public void InitializeEventDataManager(EventConnection.Response.ConnectionEventDatas datas) => eventDatas = datas;
}
