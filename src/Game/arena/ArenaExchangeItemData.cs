/*
 * Holds one offer: what it gives, its medal cost, how often it may still be taken and its dates.
 * The pages, rows and count window read these values and apply the limits; the record itself
 * enforces none.
 */
namespace Game;

/// <summary>One offer of the medal exchange.</summary>
public sealed class ArenaExchangeItemData : IArenaExchangeItemData, IKey
{
    private int m_Id;
    private int m_ArenaExchangeItemType;
    private int m_RewardType;
    private int m_RewardId;
    private int m_Amount;
    private int m_Cost;
    private int m_ExchangeCount;
    private bool m_ExchangeCountLimit;
    private int m_ExchangeLimit;
    private TimeData? m_StartTime;
    private TimeData? m_EndTime;

    public int id { get => m_Id; set => m_Id = value; }

    /// <summary>
    /// Kept as an int and cast both ways, as rewardType is; the cast does not check, so a number
    /// without an enum name passes through unchanged.
    /// </summary>
    public ArenaExchangeItemType arenaExchangeItemType { get => (ArenaExchangeItemType)m_ArenaExchangeItemType; set => m_ArenaExchangeItemType = (int)value; }

    public RewardType rewardType { get => (RewardType)m_RewardType; set => m_RewardType = (int)value; }

    public int rewardId { get => m_RewardId; set => m_RewardId = value; }

    public int amount { get => m_Amount; set => m_Amount = value; }

    public int cost { get => m_Cost; set => m_Cost = value; }

    /// <summary>
    /// Lowered on the device when an exchange is confirmed, so it can change during the record's
    /// life.
    /// </summary>
    public int exchangeCount { get => m_ExchangeCount; set => m_ExchangeCount = value; }

    public bool exchangeCountLimit { get => m_ExchangeCountLimit; set => m_ExchangeCountLimit = value; }

    public int exchangeLimit { get => m_ExchangeLimit; set => m_ExchangeLimit = value; }

    public TimeData? startTime { get => m_StartTime; set => m_StartTime = value; }

    public TimeData? endTime { get => m_EndTime; set => m_EndTime = value; }

    public int key => m_Id;
}
