namespace Game;

/// <summary>A reward of paid coins.</summary>
public sealed class PaidCoinRewardData : PointRewardDataBase
{
    public PaidCoinRewardData(RewardData _data)
        : base(_data, ItemIconType.PaidCoin)
    {
        rare = 5;
    }
}
