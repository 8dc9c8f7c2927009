namespace Game;

/// <summary>The player's state of one event mission.</summary>
public sealed class EventMissionSheetUserData : IEventMissionSheetUserData
{
    private int m_MissionId;
    private bool m_IsGot;

    public int missionId { get => m_MissionId; set => m_MissionId = value; }

    public bool isGot { get => m_IsGot; set => m_IsGot = value; }
}
