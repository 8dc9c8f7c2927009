using System.Globalization;

namespace Game;

/// <summary>Raises the sandbox unit by one level for mana.</summary>
public sealed class LevelUpCommand : UnitDetailCommand
{
    public LevelUpCommand(UnitDetailDispData _target)
        : base(_target)
    {
    }

    /// <summary>The mana the next level costs; 0 at the current cap.</summary>
    public int GetNextExp()
    {
        if (IsAtCap())
            return 0;
        var next = target.unitData.level + 1;
        var table = dataManager.unitExpDatas ?? throw new InvalidOperationException("The unit exp table is read before the master data has been built.");
        return table.TryGetValue(next, out var row)
            ? row.exp
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "No unit exp row for level {0}.", next));
    }

    protected override bool ValidateInternal() => !IsAtCap() && target.manaPoint >= GetNextExp();

    protected override void ExecInternal()
    {
        target.manaPoint -= GetNextExp();
        target.unitData.level += 1;
    }

    protected override void Notify() => observer.subject.unitData.Notify(target.unitData, UnitDataAction.Levelup);

    // A level above the cap (only bad data makes one) counts as capped, so it is never raised further.
    private bool IsAtCap() => target.unitData.level >= target.unitData.GetCurrentMaxLv();
}
