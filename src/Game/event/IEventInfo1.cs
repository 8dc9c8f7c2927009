namespace Game;

/// <summary>Read-only view of <see cref="EventInfo1"/>.</summary>
public interface IEventInfo1
{
    EventMissionSheetUserData[]? eventMissionSheetUserDatas { get; }

    EventMissionTypeUserData[]? eventMissionTypeUserDatas { get; }
}
