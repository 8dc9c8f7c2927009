namespace Game;

/// <summary>The mission family of the master-data arrays, as a per-family address would answer.</summary>
public class MissionMasterConnectionData
{
    private MissionMData[]? m_MissionMData;

    public MissionMData[]? missionMData { get => m_MissionMData; set => m_MissionMData = value; }
}
