namespace Game;

/// <summary>Read-only view of <see cref="EventMissionSheetUserData"/>.</summary>
public interface IEventMissionSheetUserData
{
    int missionId { get; }

    bool isGot { get; }
}
