namespace Game;

/// <summary>Turns the sandbox unit into the next form of its line for mana and materials; the new form starts at level 1.</summary>
public sealed class EvoCommand : UnitDetailCommand
{
    public EvoCommand(UnitDetailDispData _target)
        : base(_target)
    {
    }

    /// <summary>The mana the evolution costs; the largest int when the kind has no cost row.</summary>
    public int GetNextExp() => CostRow() is { } row ? row.exp : int.MaxValue;

    public bool IsEnoughPowerUpPoint() => target.manaPoint >= GetNextExp();

    /// <summary>The material cost by <see cref="UnitDataExtention.EvoMaterials"/>, <paramref name="add"/> merging an item named twice; none without a cost row.</summary>
    public List<ItemConsumeData>? GetConsumeItemList(bool add) =>
        CostRow() is { } row ? [.. UnitDataExtention.EvoMaterials(row, add).Select(m => new ItemConsumeData { id = (ItemId)m.ItemId, useNum = m.Count })] : null;

    protected override bool ValidateInternal()
    {
        var unit = target.unitData;
        if (unit.GetEvoUnitData() == null || CostRow() == null)
            return false;
        // The cap without awakening: awakening plays no part in when a unit may evolve.
        if (unit.level < unit.maxLv || !IsEnoughPowerUpPoint())
            return false;
        foreach (var cost in GetConsumeItemList(true)!)
        {
            if (Held(cost) is not { } held || held.amount < cost.useNum)
                return false;
        }
        return true;
    }

    protected override void ExecInternal()
    {
        var evo = target.unitData.GetEvoUnitData()!;
        target.manaPoint -= GetNextExp();
        foreach (var cost in GetConsumeItemList(true)!)
            Held(cost)!.amount -= cost.useNum;
        target.unitData.unitMId = evo.unitId;
        target.unitData.unitMData = evo;
        target.unitData.level = 1;
    }

    protected override void Notify() => observer.subject.unitData.Notify(target.unitData, UnitDataAction.Evo);

    private IEvoExpData? CostRow() =>
        dataManager.evoExpDatas is { } table && table.TryGetValue(target.unitData.unitId, out var row) ? row : null;

    private ItemUserData? Held(ItemConsumeData cost) => target.evoItemList.Find(i => i.id == (int)cost.id);
}
