namespace Game;

/// <summary>
/// Moves the sandbox unit's squad along one edge of its pawn class-change tree: a first change costs
/// the edge's items and needs the parent squad once filled; a return to a kind led before is free.
/// </summary>
public sealed class PawnCCCommand : UnitDetailCommand
{
    public PawnCCCommand(UnitDetailDispData _target, IPawnPathData _pawnPathData)
        : base(_target)
    {
        ArgumentNullException.ThrowIfNull(_pawnPathData);
        pawnPathData = _pawnPathData;
    }

    /// <summary>The edge chosen on the screen.</summary>
    public IPawnPathData pawnPathData { get; }

    public ItemConsumeData GetConsumeData() => new() { id = (ItemId)pawnPathData.itemId, useNum = pawnPathData.itemNum };

    /// <summary>The player holds the edge's items; an item the sandbox does not list counts as none held.</summary>
    public bool IsEnoughItem() => (Held()?.amount ?? 0) >= pawnPathData.itemNum;

    /// <summary>The unit has led the edge's child kind before.</summary>
    public bool IsCCAlready() => target.unitData.ExistsPawnHistory(pawnPathData.child);

    protected override bool ValidateInternal()
    {
        if (IsCCAlready())
            return true;
        if (!IsEnoughItem())
            return false;
        if (target.unitData.GetPawnHistory(pawnPathData.parent) is not { } parentHistory)
            return false;
        if (FindPawn(pawnPathData.parent) is not { } parent)
            return false;
        // A child without a record could not be led; allowing it would send a change that does nothing.
        if (FindPawn(pawnPathData.child) == null)
            return false;
        // The parent squad must once have been filled completely.
        return parentHistory.pawnNum >= parent.pawnMaxNum;
    }

    protected override void ExecInternal()
    {
        var unit = target.unitData;
        if (IsCCAlready())
        {
            // Keep the count of the kind being left, then return to the child with the count it had.
            unit.StorePawnHistory();
            var child = unit.GetPawnHistory(pawnPathData.child)!;
            unit.pawnId = child.pawnId;
            unit.pawnNum = child.pawnNum;
            return;
        }
        if (FindPawn(pawnPathData.child) is not { } record)
            return;
        // An edge that costs nothing may name an item the sandbox does not list.
        if (Held() is { } held)
            held.amount -= pawnPathData.itemNum;
        unit.pawnId = pawnPathData.child;
        unit.pawnNum = record.pawnMinNum;
        unit.StorePawnHistory();
    }

    protected override void Notify() => observer.subject.unitData.Notify(target.unitData, UnitDataAction.PawnCC);

    private ItemUserData? Held() => target.ccItemList.Find(i => i.id == pawnPathData.itemId);

    private IPawnData? FindPawn(int pawnId) =>
        dataManager.pawnDatas is { } table && table.TryGetValue(pawnId, out var pawn) ? pawn : null;
}
