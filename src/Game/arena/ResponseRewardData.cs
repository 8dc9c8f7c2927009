/*
 * Stores one arena bonus reward as three plain integers and builds its display wrapper from them
 * on request through RewardDataUtility.
 */
namespace Game;

/// <summary>One reward of the arena bonus.</summary>
public sealed class ResponseRewardData : IResponseRewardData
{
    private int m_RewardType;
    private int m_RewardItemId;
    private int m_RewardAmount;

    /// <summary>
    /// The cast does not check that the stored number names a RewardType member.
    /// </summary>
    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardItemId { get => m_RewardItemId; set => m_RewardItemId = value; }

    public int rewardAmount { get => m_RewardAmount; set => m_RewardAmount = value; }

    /// <summary>The reward's display wrapper.</summary>
    public IRewardDataWrapper GetRewardDataWrapper() => RewardDataUtility.CreateRewardData(rewardType, m_RewardItemId, m_RewardAmount, 0, 0, 1);
}
