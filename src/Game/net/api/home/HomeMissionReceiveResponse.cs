namespace Game;

/// <summary>The grant of the claimed missions and their new states.</summary>
public sealed class HomeMissionReceiveResponse
{
    private ReceiveItemsData? m_ReceiveItemsData;
    private MissionData[]? m_MissionDatas;

    public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

    public MissionData[]? missionDatas { get => m_MissionDatas; set => m_MissionDatas = value; }
}
