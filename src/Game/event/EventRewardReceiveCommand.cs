namespace Game;

/// <summary>
/// Whether a mission of an event may be received now (event id -1 is the current event); it changes nothing itself,
/// as the server's answer brings the records.
/// </summary>
public sealed class EventRewardReceiveCommand(int _id, int _eventId) : EventDataManager.ChangeEventUserDataCommand
{
    public int id { get; } = _id;

    public int eventId { get; } = _eventId;

    protected override bool ValidateInternal() =>
        eventDataManager.GetEventMissionDatas(eventId) is { } missions && missions.TryGetValue(id, out var mission) && mission.canReceive;

    protected override void ExecInternal()
    {
    }

    protected override void Notify()
    {
    }
}
