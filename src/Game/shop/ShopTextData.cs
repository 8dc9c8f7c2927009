namespace Game;

/// <summary>One row of the Shop text sheet.</summary>
public class ShopTextData : IShopTextData, IKey, IEnumToText
{
    private int m_ShopTextType;
    private string? m_DispText;

    public ShopTextType shopTextType { get => (ShopTextType)m_ShopTextType; set => m_ShopTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_ShopTextType;
}
