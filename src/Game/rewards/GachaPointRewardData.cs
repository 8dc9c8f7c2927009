namespace Game;

/// <summary>A reward of gacha points.</summary>
public sealed class GachaPointRewardData : PointRewardDataBase
{
    public GachaPointRewardData(RewardData _data)
        : base(_data, ItemIconType.GachaPoint)
    {
        rare = 1;
    }
}
