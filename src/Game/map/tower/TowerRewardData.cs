namespace Game;

/// <summary>A row of the tower's reward list: a floor and its first-clear reward, none for a floor without one.</summary>
public sealed class TowerRewardData(int _floorId, IRewardDataWrapper? _reward)
{
    public int floorId { get; } = _floorId;

    public IRewardDataWrapper? reward { get; } = _reward;

    /// <summary>The row of a floor's record; a reward kind the records leave unset gives a row without a reward.</summary>
    public static TowerRewardData Of(ITowerQuestData _floor)
    {
        var kind = (RewardType)_floor.rewardType;
        return new TowerRewardData(_floor.floor, Enum.IsDefined(kind) ? RewardDataUtility.CreateRewardData(kind, _floor.rewardId, _floor.amound, 0, 0, 1) : null);
    }

    /// <summary>The item view of a reward for its detail; none for a kind the item views cannot show.</summary>
    public static IItemParam? ItemParamOf(IRewardData? _reward)
    {
        if (_reward == null)
            return null;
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
