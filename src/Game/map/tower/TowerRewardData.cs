namespace Game;

/// <summary>A row of the tower's reward list: a floor and its first-clear reward.</summary>
public sealed class TowerRewardData(int _floorId, IRewardDataWrapper _reward)
{
    public int floorId { get; } = _floorId;

    public IRewardDataWrapper reward { get; } = _reward;

    /// <summary>The item view of a reward for its detail; none for a kind the item views cannot show.</summary>
    public static IItemParam? ItemParamOf(IRewardData _reward)
    {
        try
        {
            return new RewardParam(_reward);
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException)
        {
            return null;
        }
    }
}
