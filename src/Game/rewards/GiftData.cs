/*
 * Holds the values of one present as plain settable properties without checks; key returns the
 * gift id, so it changes whenever giftId is set.
 */
namespace Game;

/// <summary>One present in the present box.</summary>
public sealed class GiftData : IGiftData, IKey
{
    private int m_GiftId;
    private RewardData? m_RewardData;
    private string? m_Description;
    private TimeData? m_CreateTimeData;

    public int giftId { get => m_GiftId; set => m_GiftId = value; }

    public RewardData? rewardData { get => m_RewardData; set => m_RewardData = value; }

    public string? description { get => m_Description; set => m_Description = value; }

    public TimeData? createTimeData { get => m_CreateTimeData; set => m_CreateTimeData = value; }

    public int key => m_GiftId;
}
