namespace Game;

/// <summary>Read-only view of <see cref="ResponseRewardData"/>.</summary>
public interface IResponseRewardData
{
    RewardType rewardType { get; }

    int rewardItemId { get; }

    int rewardAmount { get; }
}
