namespace Game;

/// <summary>A reward of free coins.</summary>
public sealed class CoinRewardData : PointRewardDataBase
{
    public CoinRewardData(RewardData _data)
        : base(_data, ItemIconType.FreeCoin)
    {
        rare = 5;
    }
}
