/*
 * Holds one reward line of a daily pass, linked to it by passId, storing its enums as plain
 * integers and converting them in the properties.
 */
namespace Game;

/// <summary>An item a daily pass grants; the master data carries none.</summary>
public class DailyPassItemData : IDailyPassItemData, IKey
{
    private int m_Id;
    private int m_PassId;
    private int m_DailyPassRewardTiming;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;

    public int id { get => m_Id; set => m_Id = value; }

    public int passId { get => m_PassId; set => m_PassId = value; }

    /// <summary>
    /// The cast checks no range: a stored 2 reads as Daily, while a number without a member, such
    /// as 0, comes through as an unnamed value.
    /// </summary>
    public DailyPassRewardTiming dailyPassRewardTiming { get => (DailyPassRewardTiming)m_DailyPassRewardTiming; set => m_DailyPassRewardTiming = (int)value; }

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int key => m_Id;
}
