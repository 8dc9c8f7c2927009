/*
 * Holds one growth-item row as plain integers and casts them to enums on access, so a number that
 * no enum member names passes through unchecked. The row is keyed by its own id, not by itemId.
 */
namespace Game;

/// <summary>A unit growth item: its item, kind, weapon class and size.</summary>
public class UnitEvoItemData : IUnitEvoItemData, IKey
{
    private int m_Id;
    private int m_ItemId;
    private int m_UnitItemType;
    private int m_UnitType;
    private int m_GemSize;

    public int id { get => m_Id; set => m_Id = value; }

    public ItemId itemId { get => (ItemId)m_ItemId; set => m_ItemId = (int)value; }

    public UnitItemType unitItemType { get => (UnitItemType)m_UnitItemType; set => m_UnitItemType = (int)value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public GemSize gemSize { get => (GemSize)m_GemSize; set => m_GemSize = (int)value; }

    public int key => m_Id;
}
