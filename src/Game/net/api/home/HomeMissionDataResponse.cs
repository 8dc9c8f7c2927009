namespace Game;

/// <summary>The missions with their states.</summary>
public sealed class HomeMissionDataResponse
{
    private MissionData[]? m_MissionDatas;

    public MissionData[]? missionDatas { get => m_MissionDatas; set => m_MissionDatas = value; }
}
