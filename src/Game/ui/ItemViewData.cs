namespace Game;

/// <summary>The parts an item icon shows: its sprite or material, an overlaid second sprite, name and amount.</summary>
public class ItemViewData : Component
{
    public Image? m_ItemIconImage;
    public Image? m_ItemMaterialImage;
    public Image? m_ItemIcon2Image;
    public Label? m_ItemName;
    public Label? m_ItemNum;

    private ManagedAtlasSprite? m_ItemIcon;
    private ManagedMaterial? m_ItemMaterial;
    private ManagedAtlasSprite? m_ItemIcon2;

    /// <summary>The second sprite is in use.</summary>
    public bool useItemIcon2 { get; set; }

    /// <summary>The material is in use in place of the sprite.</summary>
    public bool useItemMaterial { get; set; }

    /// <summary>The sprite handle; none when the template has no sprite image.</summary>
    public ManagedAtlasSprite? itemIcon => m_ItemIcon ??= m_ItemIconImage == null ? null : new ManagedAtlasSprite { image = m_ItemIconImage };

    public ManagedMaterial? itemMaterial => m_ItemMaterial ??= m_ItemMaterialImage == null ? null : new ManagedMaterial { image = m_ItemMaterialImage };

    public ManagedAtlasSprite? itemIcon2 => m_ItemIcon2 ??= m_ItemIcon2Image == null ? null : new ManagedAtlasSprite { image = m_ItemIcon2Image };

    public Label? itemName => m_ItemName;

    public Label? itemNum => m_ItemNum;

    /// <summary>
    /// Shows or hides the parts; the material and the second sprite show only while they are in use (an empty
    /// material image would cover the sprite with a blank square).
    /// </summary>
    public void SetActive(bool b)
    {
        m_ItemIconImage?.Owner.SetActive(b);
        m_ItemMaterialImage?.Owner.SetActive(b && useItemMaterial);
        m_ItemName?.Owner.SetActive(b);
        m_ItemNum?.Owner.SetActive(b);
        m_ItemIcon2Image?.Owner.SetActive(b && useItemIcon2);
    }
}
