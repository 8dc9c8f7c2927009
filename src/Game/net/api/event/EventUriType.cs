namespace Game;

/// <summary>The event paths that take an event id.</summary>
public enum EventUriType
{
    EventTop = 0,
    EventTopView = 1,
    EventMissionData = 2,
    EventMissionReceive = 3,
    EventQuestStart = 4,
    EventQuestEnd = 5,
    EventStageReward = 6,
}
