namespace Game;

/// <summary>A pawn of the pawn book and whether the player holds it.</summary>
public sealed class ArchivePawnData : IArchivePawnData
{
    private int m_PawnId;
    private int m_HoldType;

    public int pawnMId { get => m_PawnId; set => m_PawnId = value; }

    public int holdType { get => m_HoldType; set => m_HoldType = value; }
}
