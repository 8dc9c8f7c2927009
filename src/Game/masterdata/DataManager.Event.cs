namespace Game;

// The event table, filled from the event data rather than from the master-data container.
public partial class DataManager
{
    /// <summary>Replaces the event table with the contents of an event data response, in response order.</summary>
    public void InitializeEventDataManager(EventConnection.Response.ConnectionEventDatas _data)
    {
        var table = new Dictionary<int, IEventContentsMData>();
        foreach (var info in _data.eventDispInfos ?? [])
        {
            var contents = info?.eventContentsMData ?? throw new InvalidDataException("An event data row has no event contents.");
            if (!table.TryAdd(contents.id, contents))
                throw new InvalidDataException($"The event data holds the event {contents.id} twice.");
        }
        eventContentsMDatas = table;
    }
}
