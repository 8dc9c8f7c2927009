/*
 * Exposes the event mission sheets and types as master and user arrays, each of which may be null.
 */
namespace Game;

/// <summary>Read-only view of <see cref="EventInfo1"/>.</summary>
public interface IEventInfo1
{
    EventMissionSheetMData[]? eventMissionSheetMDatas { get; }

    EventMissionTypeMData[]? eventMissionTypeMDatas { get; }

    EventMissionSheetUserData[]? eventMissionSheetUserDatas { get; }

    EventMissionTypeUserData[]? eventMissionTypeUserDatas { get; }
}
