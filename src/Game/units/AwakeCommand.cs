using System.Globalization;

namespace Game;

/// <summary>Awakens the sandbox unit once for rebirth seals, which raises its level cap by one step.</summary>
public sealed class AwakeCommand : UnitDetailCommand
{
    public AwakeCommand(UnitDetailDispData _target)
        : base(_target)
    {
    }

    /// <summary>The seals the next awakening still needs; 0 when fully awakened.</summary>
    public int GetNextRebirth() => IsFull() ? 0 : CostRow().exp - target.unitData.awakeExp;

    /// <summary>How far the unit is toward its next awakening, 0 to 1; 1 when fully awakened.</summary>
    public float GetNextRebirthRate() => IsFull() ? 1f : (float)target.unitData.awakeExp / CostRow().exp;

    protected override bool ValidateInternal() => !IsFull() && target.awakeItem.amount >= GetNextRebirth();

    protected override void ExecInternal()
    {
        var cost = GetNextRebirth();
        target.awakeItem.amount -= cost;
        target.unitData.awakeNum += 1;
        target.unitData.awakeExp = 0;
    }

    protected override void Notify() => observer.subject.unitData.Notify(target.unitData, UnitDataAction.Awake);

    // More awakenings than the maximum (only bad data makes them) count as full, never as one more step.
    private bool IsFull() => target.unitData.awakeNum >= dataManager.GetGamePreferenceValue(PreferenceKey.UNIT_MAX_AWAKE);

    private IAwakeExpData CostRow()
    {
        var baseId = target.unitData.baseUnitId;
        var table = dataManager.awakeExpDatas ?? throw new InvalidOperationException("The awakening cost table is read before the master data has been built.");
        return table.TryGetValue(baseId, out var row)
            ? row
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "No awakening cost row for base unit {0}.", baseId));
    }
}
