namespace Game;

/// <summary>A row of the tower's reward list: a floor and its first-clear reward.</summary>
public sealed class TowerRewardData(int _floorId, IRewardDataWrapper _reward)
{
    public int floorId { get; } = _floorId;

    public IRewardDataWrapper reward { get; } = _reward;
}
