namespace Game;

/// <summary>The player's progress on one mission stage, read-only.</summary>
public interface IMissionStageUserData
{
    int missionStageId { get; }

    bool isGot { get; }
}
