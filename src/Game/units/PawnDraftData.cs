/*
 * Holds the draft prices of one pawn kind, one for each squad size. PawnDraftCommand finds the row
 * by pawn id and passes it to UnitDataExtention.DraftCost with the current count, so with 3 pawns
 * the next one costs draft4.
 */
namespace Game;

/// <summary>The draft cost of each further pawn.</summary>
public class PawnDraftData : IPawnDraftData, IKey
{
    private int m_PawnId;
    private int m_Draft1;
    private int m_Draft2;
    private int m_Draft3;
    private int m_Draft4;
    private int m_Draft5;
    private int m_Draft6;
    private int m_Draft7;
    private int m_Draft8;

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int draft1 { get => m_Draft1; set => m_Draft1 = value; }

    public int draft2 { get => m_Draft2; set => m_Draft2 = value; }

    public int draft3 { get => m_Draft3; set => m_Draft3 = value; }

    public int draft4 { get => m_Draft4; set => m_Draft4 = value; }

    public int draft5 { get => m_Draft5; set => m_Draft5 = value; }

    public int draft6 { get => m_Draft6; set => m_Draft6 = value; }

    public int draft7 { get => m_Draft7; set => m_Draft7 = value; }

    public int draft8 { get => m_Draft8; set => m_Draft8 = value; }

    /// <summary>
    /// Equals the pawn id, the same number PawnDraftCommand looks a row up by.
    /// </summary>
    public int key => m_PawnId;
}
