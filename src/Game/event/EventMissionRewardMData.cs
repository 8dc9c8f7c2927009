/*
 * Holds the reward row that EventMissionData fetches by event and mission id, then turns into
 * reward data for the mission's row view; its key is its own id, not missionId.
 */
namespace Game;

/// <summary>The reward of one event mission.</summary>
public sealed class EventMissionRewardMData : IEventMissionRewardMData, IKey
{
    private int m_Id;
    private int m_MissionId;
    private int m_RewardType;
    private int m_RewardId;
    private int m_RewardAmount;

    public int id { get => m_Id; set => m_Id = value; }

    public int missionId { get => m_MissionId; set => m_MissionId = value; }

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int rewardAmount { get => m_RewardAmount; set => m_RewardAmount = value; }

    public int key => m_Id;
}
