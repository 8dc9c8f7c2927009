namespace Game;

/// <summary>Puts the server's stars of a quest into the event's player data and rebuilds the stars by quest record.</summary>
public sealed class EventQuestClearMissionOverwriteCommand(EventQuestClearMission? mission, int eventId) : EventDataManager.ChangeEventUserDataCommand
{
    protected override bool ValidateInternal() => mission != null && eventDataManager.GetEventUserData(eventId) != null;

    protected override void ExecInternal()
    {
        var user = eventDataManager.GetEventUserData(eventId)!;
        user.questClearMissions.Remove(mission!.key);
        user.questClearMissions.Add(mission.key, mission);
        eventDataManager.CreateEventQuestClearMissionCache(eventId);
    }

    protected override void Notify() { }
}
