namespace Game;

/// <summary>One row of the Shop text sheet.</summary>
public class ShopTextData : TextSheetRow, IShopTextData
{
    private int m_ShopTextType;

    public ShopTextType shopTextType { get => (ShopTextType)m_ShopTextType; set => m_ShopTextType = (int)value; }

    public override int key => m_ShopTextType;
}
