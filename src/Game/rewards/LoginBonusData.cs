/*
 * Holds one calendar day's reward and the flags LoginBonusItem turns into marks: isGot without
 * isGetToday means received on an earlier day.
 */
namespace Game;

/// <summary>One day of a login bonus calendar.</summary>
public sealed class LoginBonusData : ILoginBonusData
{
    /// <summary>
    /// Kept as a number and cast unchecked, so a value no RewardType member has can pass through;
    /// LoginBonusItem checks for that.
    /// </summary>
    private int m_RewardType;
    private int m_RewardId;
    private int m_RewardAmount;
    private bool m_IsGetToday;
    private bool m_IsGot;
    private bool m_IsAnimation;

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int rewardAmount { get => m_RewardAmount; set => m_RewardAmount = value; }

    public bool isGetToday { get => m_IsGetToday; set => m_IsGetToday = value; }

    public bool isGot { get => m_IsGot; set => m_IsGot = value; }

    public bool isAnimation { get => m_IsAnimation; set => m_IsAnimation = value; }
}
