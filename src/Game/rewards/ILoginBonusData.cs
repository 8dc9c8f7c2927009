/*
 * Exposes one calendar day's reward and its received, today and animation flags through getters
 * only.
 */
namespace Game;

/// <summary>Read-only view of <see cref="LoginBonusData"/>.</summary>
public interface ILoginBonusData
{
    RewardType rewardType { get; }

    int rewardId { get; }

    int rewardAmount { get; }

    bool isGetToday { get; }

    bool isGot { get; }

    bool isAnimation { get; }
}
