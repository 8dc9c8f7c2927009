namespace Game;

/// <summary>Read-only view of <see cref="EventMissionTypeUserData"/>.</summary>
public interface IEventMissionTypeUserData
{
    EventMissionType eventMissionType { get; }

    int count { get; }
}
