namespace Game;

/// <summary>The player's record of one stage treasure box.</summary>
public sealed class MissionStageUserData : IMissionStageUserData, IKey
{
    private int m_MissionStageId;
    private bool m_IsGot;

    public int missionStageId { get => m_MissionStageId; set => m_MissionStageId = value; }

    public bool isGot { get => m_IsGot; set => m_IsGot = value; }

    public int key => m_MissionStageId;
}
