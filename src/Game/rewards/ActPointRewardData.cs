namespace Game;

/// <summary>A reward of act points.</summary>
public sealed class ActPointRewardData : PointRewardDataBase
{
    public ActPointRewardData(RewardData _data)
        : base(_data, ItemIconType.ActPoint)
    {
        rare = 1;
    }
}
