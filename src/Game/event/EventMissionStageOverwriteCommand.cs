namespace Game;

/// <summary>Puts the server's record of a stage box into the event's player data, replacing the earlier one.</summary>
public sealed class EventMissionStageOverwriteCommand(MissionStageUserData? data, int eventId) : EventDataManager.ChangeEventUserDataCommand
{
    protected override bool ValidateInternal() => data != null && eventDataManager.GetEventUserData(eventId) != null;

    protected override void ExecInternal()
    {
        var user = eventDataManager.GetEventUserData(eventId)!;
        user.missionStageUserDatas.Remove(data!.key);
        user.missionStageUserDatas.Add(data.key, data);
    }

    protected override void Notify() { }
}
