using System.Globalization;

namespace Game;

/// <summary>Adds one pawn to the sandbox unit's squad for draft items.</summary>
public sealed class PawnDraftCommand : UnitDetailCommand
{
    // A squad never grows beyond this, whatever the pawn record allows.
    private const int SquadLimit = 8;

    public PawnDraftCommand(UnitDetailDispData _target)
        : base(_target)
    {
    }

    /// <summary>The squad is at its pawn kind's maximum or at the fixed limit of eight.</summary>
    public bool IsMaxNum()
    {
        var unit = target.unitData;
        return unit.pawnNum >= CurrentPawn().pawnMaxNum || unit.pawnNum > SquadLimit - 1;
    }

    /// <summary>The draft items the next pawn costs: with k pawns, the (k+1)-th draft value of the pawn kind.</summary>
    public int GetNextDraft()
    {
        if (IsMaxNum())
            throw new InvalidOperationException("すでに最大値なので次の徴兵書は取得できない");
        var pawnId = CurrentPawn().pawnId;
        if (dataManager.pawnDraftDatas is not { } table || !table.TryGetValue(pawnId, out var row))
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "兵士の進化アイテム数が取得できません(PawnDraftData) 兵士ID{0}", pawnId));
        var index = target.unitData.pawnNum;
        // A negative count has no price; IsMaxNum already keeps the index below eight.
        return UnitDataExtention.DraftCost(row, index, index + 1)
            ?? throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "The unit leads {0} pawns; a draft needs a count of 0 or more.", index));
    }

    protected override bool ValidateInternal() => !IsMaxNum() && target.draftItem.amount >= GetNextDraft();

    protected override void ExecInternal()
    {
        target.draftItem.amount -= GetNextDraft();
        target.unitData.pawnNum += 1;
        target.unitData.StorePawnHistory();
    }

    protected override void Notify() => observer.subject.unitData.Notify(target.unitData, UnitDataAction.PawnNum);

    // Every unit's pawn id names a pawn record; the lookup states which one is missing otherwise.
    private IPawnData CurrentPawn() => dataManager.GetPawnMData(target.unitData.pawnId);
}
