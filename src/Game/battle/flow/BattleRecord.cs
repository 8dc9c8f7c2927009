namespace Game;

/// <summary>One unit's totals in a battle, its own and its pawns' apart.</summary>
public sealed class BattleRecord(IUnitData _target)
{
    public IUnitData target { get; } = _target;

    public BattlePerformanceData performanceData { get; } = new();

    public BattlePerformanceData pawnPerformanceData { get; } = new();
}
