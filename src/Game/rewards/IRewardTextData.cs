namespace Game;

/// <summary>Read view of a row of the Reward text sheet.</summary>
public interface IRewardTextData
{
    RewardTextType rewardTextType { get; }

    string dispText { get; }
}
