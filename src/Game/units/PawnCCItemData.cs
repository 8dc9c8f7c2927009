/*
 * Holds one pawn growth item as plain integers and presents four of them as enums by casting. The
 * casts check nothing, so a number without a named member passes through unchanged.
 */
namespace Game;

/// <summary>A pawn growth item: its item, kind, weapon class and size.</summary>
public class PawnCCItemData : IPawnCCItemData, IKey
{
    private int m_Id;
    private int m_ItemId;
    private int m_PawnItemType;
    private int m_UnitType;
    private int m_CCGemSize;

    public int id { get => m_Id; set => m_Id = value; }

    public ItemId itemId { get => (ItemId)m_ItemId; set => m_ItemId = (int)value; }

    public PawnItemType pawnItemType { get => (PawnItemType)m_PawnItemType; set => m_PawnItemType = (int)value; }

    public UnitType unitType { get => (UnitType)m_UnitType; set => m_UnitType = (int)value; }

    public CCGemSize cCGemSize { get => (CCGemSize)m_CCGemSize; set => m_CCGemSize = (int)value; }

    /// <summary>
    /// The key is the record's own id; itemId plays no part in it.
    /// </summary>
    public int key => m_Id;
}
