namespace Game;

/// <summary>Read-only view of <see cref="EventMissionTypeUserData"/>.</summary>
public interface IEventMissionTypeUserData
{
    int eventMissionType { get; }

    int count { get; }
}
