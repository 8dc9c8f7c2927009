namespace Game;

/// <summary>A pawn kind a unit has led, with the count it last had.</summary>
public sealed class PawnHistory : IPawnHistory
{
    private int m_PawnId;
    private int m_PawnNum;

    public int pawnId { get => m_PawnId; set => m_PawnId = value; }

    public int pawnNum { get => m_PawnNum; set => m_PawnNum = value; }

    public PawnHistory()
    {
    }

    public PawnHistory(int pawnId, int pawnNum)
    {
        m_PawnId = pawnId;
        m_PawnNum = pawnNum;
    }
}
