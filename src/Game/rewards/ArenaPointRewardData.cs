namespace Game;

/// <summary>A reward of arena points.</summary>
public sealed class ArenaPointRewardData : PointRewardDataBase
{
    public ArenaPointRewardData(RewardData _data)
        : base(_data, ItemIconType.ArenaPoint)
    {
        rare = 1;
    }
}
