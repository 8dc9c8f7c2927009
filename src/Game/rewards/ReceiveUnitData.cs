/*
 * Holds one granted unit as plain values, with no checks on what is set.
 */
namespace Game;

/// <summary>A unit entry of a grant: the unit as now owned and how it came.</summary>
public sealed class ReceiveUnitData : IReceiveUnitData, IReceiveData
{
    /// <summary>
    /// May be null; the received-items list then skips the entry.
    /// </summary>
    private UnitData? m_UnitData;
    /// <summary>
    /// Kept as a number and cast unchecked, so a new record reads 0, which is no member of
    /// ReceiveUnitType.
    /// </summary>
    private int m_ReceiveUnitType;
    private int m_BaseId;
    private AddItemData? m_RebirthItemData;
    private int m_SortId;
    private int m_RebirthCount;

    public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

    public ReceiveUnitType receiveUnitType { get => (ReceiveUnitType)m_ReceiveUnitType; set => m_ReceiveUnitType = (int)value; }

    public int baseId { get => m_BaseId; set => m_BaseId = value; }

    public AddItemData? rebirthItemData { get => m_RebirthItemData; set => m_RebirthItemData = value; }

    public int sortId { get => m_SortId; set => m_SortId = value; }

    public int rebirthCount { get => m_RebirthCount; set => m_RebirthCount = value; }
}
