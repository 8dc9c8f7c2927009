/*
 * Keeps the icon paths and texts of one point kind in nullable fields and reads unset ones as
 * empty strings, so callers need no null check.
 */
namespace Game;

/// <summary>The icon and texts of a point kind shown like an item.</summary>
public class ItemIconData : IItemIconData, IKey
{
    /// <summary>
    /// Stored as a number that doubles as the record's key: ArenaPoint gives key 5. A number
    /// outside ItemIconType is kept, not rejected.
    /// </summary>
    private int m_ItemIconType;
    private string? m_AtlasPath;
    private string? m_IconPath;
    private string? m_ItemName;
    private string? m_ItemDescription;
    private string? m_Denom;

    public ItemIconType itemIconType { get => (ItemIconType)m_ItemIconType; set => m_ItemIconType = (int)value; }

    public string atlasPath { get => m_AtlasPath ?? ""; set => m_AtlasPath = value; }

    public string iconPath { get => m_IconPath ?? ""; set => m_IconPath = value; }

    public string itemName { get => m_ItemName ?? ""; set => m_ItemName = value; }

    public string itemDescription { get => m_ItemDescription ?? ""; set => m_ItemDescription = value; }

    public string denom { get => m_Denom ?? ""; set => m_Denom = value; }

    public int key => m_ItemIconType;
}
