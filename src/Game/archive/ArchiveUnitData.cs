namespace Game;

/// <summary>A unit of the unit book and whether the player holds it.</summary>
public sealed class ArchiveUnitData : IArchiveUnitData
{
    private int m_UnitMId;
    private int m_holdType;

    public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

    public int holdType { get => m_holdType; set => m_holdType = value; }
}
