namespace Game;

// The pawn kinds the unit has led.
public sealed partial class UnitData
{
    /// <summary>
    /// Every pawn kind the unit has led; a unit without history first records its current pawn. The
    /// list is new, its entries are the unit's own.
    /// </summary>
    public List<PawnHistory> pawnHistory
    {
        get
        {
            m_PawnHistory ??= [new PawnHistory(m_PawnId, m_PawnNum)];
            return [.. m_PawnHistory];
        }
        set => m_PawnHistory = [.. value];
    }

    public bool ExistsPawnHistory(int pawnId) => GetPawnHistory(pawnId) != null;

    /// <summary>The first history entry of the pawn kind, or none.</summary>
    public IPawnHistory? GetPawnHistory(int pawnId)
    {
        foreach (var entry in pawnHistory)
        {
            if (entry != null && entry.pawnId == pawnId)
                return entry;
        }
        return null;
    }
}
