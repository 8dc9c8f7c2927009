namespace Game;

/// <summary>A stage box of an event with the player's record of it (none until the server sent one).</summary>
public sealed class EventMissionStageViewData(int eventId, IEventMissionStageMData mData, MissionStageUserData? userData)
{
    public int eventId { get; } = eventId;

    public IEventMissionStageMData mData { get; } = mData;

    public MissionStageUserData? userData { get; } = userData;
}
