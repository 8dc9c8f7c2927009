namespace Game;

/// <summary>A stage box with the player's record of it (none until the server sent one).</summary>
public sealed class MissionStageViewData(IMissionStageData missionData, IMissionStageUserData? missionUserData)
{
    private readonly IMissionStageData m_MissionData = missionData;
    private readonly IMissionStageUserData? m_MissionUserData = missionUserData;

    public IMissionStageData missionData => m_MissionData;

    public IMissionStageUserData? missionUserData => m_MissionUserData;
}
