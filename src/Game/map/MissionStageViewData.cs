namespace Game;

/// <summary>A stage box with the player's record of it (none until the server sent one).</summary>
public sealed class MissionStageViewData(IMissionStageData missionData, IMissionStageUserData? missionUserData)
{
    public IMissionStageData missionData { get; } = missionData;

    public IMissionStageUserData? missionUserData { get; } = missionUserData;
}
