/*
 * Stores one step of a pawn class change with its item cost. In PawnCCCommand a first change
 * spends itemNum of itemId, while a return to a child already led spends nothing.
 */
namespace Game;

/// <summary>One edge of a base unit's pawn class-change tree.</summary>
public class PawnPathData : IPawnPathData, IKey
{
    private int m_Id;
    private int m_BaseUnitId;
    private int m_Parent;
    private int m_Child;
    private int m_PawnRank;
    private int m_ItemId;
    private int m_ItemNum;

    public int id { get => m_Id; set => m_Id = value; }

    public int baseUnitId { get => m_BaseUnitId; set => m_BaseUnitId = value; }

    /// <summary>
    /// Parent and child are pawn kind ids, not edge ids: PawnCCCommand looks them up among the pawn
    /// records and in the unit's history.
    /// </summary>
    public int parent { get => m_Parent; set => m_Parent = value; }

    public int child { get => m_Child; set => m_Child = value; }

    public PawnRank pawnRank { get => (PawnRank)m_PawnRank; set => m_PawnRank = (int)value; }

    public int itemId { get => m_ItemId; set => m_ItemId = value; }

    public int itemNum { get => m_ItemNum; set => m_ItemNum = value; }

    public int key => m_Id;
}
