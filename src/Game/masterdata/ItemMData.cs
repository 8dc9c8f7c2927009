/*
 * Carries one item's values in private fields behind properties, with the item id doubling as the
 * table key. Texts that were never set stay null in their fields and read as empty strings.
 */
namespace Game;

/// <summary>An item's master record.</summary>
public class ItemMData : IItemMData, IKey
{
    private int m_ItemId;
    private string? m_ItemName;
    private int m_ItemType;
    private int m_Rare;
    private string? m_ItemDescription;
    private int m_Sort;
    private string? m_AtlasPath;
    private string? m_IconPath;

    public int itemId { get => m_ItemId; set => m_ItemId = value; }

    public string itemName { get => m_ItemName ?? ""; set => m_ItemName = value; }

    /// <summary>
    /// The casts check nothing: a number without a matching ItemType member passes through
    /// unchanged.
    /// </summary>
    public ItemType itemType { get => (ItemType)m_ItemType; set => m_ItemType = (int)value; }

    public int rare { get => m_Rare; set => m_Rare = value; }

    public string itemDescription { get => m_ItemDescription ?? ""; set => m_ItemDescription = value; }

    public int sort { get => m_Sort; set => m_Sort = value; }

    public string atlasPath { get => m_AtlasPath ?? ""; set => m_AtlasPath = value; }

    public string iconPath { get => m_IconPath ?? ""; set => m_IconPath = value; }

    public int key => m_ItemId;
}
