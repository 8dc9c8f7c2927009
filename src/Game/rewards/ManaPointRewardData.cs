namespace Game;

/// <summary>A reward of mana points.</summary>
public sealed class ManaPointRewardData : PointRewardDataBase
{
    public ManaPointRewardData(RewardData _data)
        : base(_data, ItemIconType.ManaPoint)
    {
        rare = 1;
    }
}
