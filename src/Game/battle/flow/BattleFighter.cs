namespace Game;

/// <summary>
/// One fighter of a side as the flow sees it: its parameters (hit points, special points) and, for an
/// enemy, the drop it carries. The battle core changes the parameters as characters act.
/// </summary>
public sealed class BattleFighter(CharacterParam _param, IUnitData? _unitData, RewardData? _rewardData, int _manaPoint)
{
    public CharacterParam param { get; } = _param;

    public IUnitData? unitData { get; } = _unitData;

    public RewardData? rewardData { get; } = _rewardData;

    public int manaPoint { get; } = _manaPoint;

    /// <summary>The fallen enemy's drop has been counted.</summary>
    public bool dropCounted { get; set; }

    public bool IsAlive() => param.hp > 0;
}
