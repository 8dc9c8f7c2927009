namespace Game;

/// <summary>Read-only view of <see cref="GiftData"/>.</summary>
public interface IGiftData
{
    int giftId { get; }

    RewardData? rewardData { get; }

    string? description { get; }

    TimeData? createTimeData { get; }
}
